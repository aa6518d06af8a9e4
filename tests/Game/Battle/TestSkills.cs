/*
 * Supplies the skills that the tests teach, each built from a line of the Skills table. Json wraps
 * a line's fields in the common ones, Make has TuningData parse the result, and Pool does so for
 * the whole table. The skills therefore pass through the same reading and checking as the game's
 * own data, and a misspelt field fails at once. Battle tests expect exact damage and healing
 * worked out from these numbers, so changing one changes their expected strings.
 */
using Ostrel.Runtime.Configs;
using Ostrel.Runtime.Game.Skills;

namespace Plenvara.Tests.Game;

/// <summary>A skill of every kind with numbers of its own, so that balancing the game changes no test.</summary>
internal static class TestSkills
{
    /// <summary>Any text of the string tables will do.</summary>
    public const string NameKey = "exit_popup_title";

    /// <summary>
    /// Names no currency, and the battle tests expect it to come out as Money with an absolute
    /// value of 5 and no percentage.
    /// </summary>
    private const string Money5 = "{ kind: 'CurrencyModifyData', _modifyAbsoluteValue: 5 }";

    /// <summary>
    /// Each Fields text is pasted between the braces that Json writes, so it has no outer braces
    /// and no comma at its end. The chance of 0.6 lies between the unscripted roll of 0.5, which
    /// fires, and 0.75, which does not. Fractions are dropped when the numbers are applied: steal
    /// heals 2 for a blow of 10 (2.5), and spa heals 9 for 100 money (9.5).
    /// </summary>
    private static readonly (string Id, string Kind, string Fields)[] Skills =
    [
        ("double", "DoubleTapSkillData", "_activateChance: 0.6"),
        ("riposte", "RiposteSkillData", "_chance: 0.6"),
        ("freeze", "FrozenHitSkillData", """
            _activateChance: 0.6,
            _frozenStatusEffectData: { _countRoundDuration: 1, _vfx: 'vfx/freeze', _idleVfx: 'vfx/ice', _destroyVfx: 'vfx/thaw' }
            """),
        ("steal", "VampirismSkillData", "_percentHealing: 0.25, _skillVfx: 'vfx/life_steal'"),
        ("cash", "CriticalMadeMoneyData", "_cashToAdd: 7, _additionalCritMultiplier: 1.5"),
        ("wallet", "DamageIncreaseFromCurrencySkillData", "_procChance: 0.6, _damageIncreasePercent: 0.02"),
        ("cushion", "DamageIncreaseFromCurrencySkillData", "_procChance: 0.6, _damageIncreasePercent: -0.5"),
        ("rage", "AddBuffOnLowHpSkillData", "_hpThreshold: 0.5, _powerIncreasePercent: 0.5"),
        ("shield", "ShieldSkillData", """
            _activateChance: 0.6, _shieldVfx: 'vfx/shield_up', _shieldIdleVfx: 'vfx/shield', _shieldDestroyVfx: 'vfx/shield_break'
            """),
        ("bottles", "ThrowBottleSkillData", """
            _bottlesCount: 2, _damagePercentFromBasePower: 0.5, _activateRoundNumber: 2, _throwableTemplate: 'throwables/bottle',
            _flyDuration: 0.3, _yTrajectory: [[0, 0], [1, 0]], _targetOffset: [0, 0, 0]
            """),
        ("digger", "GoldDiggerSkillData", """
            _statToBuff: 'Power', _resourceModifyData: { kind: 'CurrencyModifyData', _modifyPercentValue: 0.1 }
            """),
        ("bulk", "GoldDiggerSkillData", """
            _statToBuff: 'MaxHealth', _resourceModifyData: { kind: 'StatModifyData', _statType: 'Power', _modifyPercentValue: 10 }
            """),
        ("payday", "PaydaySkillData", "_endOfDayReward: { kind: 'ExpModifyData', _amount: 9 }"),
        ("spa", "MoneyToHpSkillData", "_moneyToHpPercent: 0.095"),
        ("rest", "RestoreHpOnBattleEndSkillData", "_percentFromMaxHp: 0.53"),
        ("per_kill", "AddResourceForKilledUnitSkillData", $"_resourceToAdd: {Money5}"),
        ("per_round", "AddResourceForRoundSkillData", $"_resourceToAdd: {Money5}"),
        ("fine", "ModifyBalanceSkillData", "_modifyAmount: -500"),
        ("gym", "ModifyStatBaseSkillData", """
            _statsToModify: [{ _statType: 'Power', _modifyValue: 5 },
                { _statType: 'MaxHealth', _modifyValue: 0.2, _isPercentValue: true }]
            """),
    ];

    /// <summary>
    /// Parses the table on every call, so no two pools share a skill object.
    /// </summary>
    public static SkillsPoolConfig Pool() =>
        new() { BaseSkills = [.. Skills.Select(skill => Make(skill.Id, skill.Kind, skill.Fields))] };

    public static SkillConfig Make(string id, string kind, string fields, SkillRarity rarity = SkillRarity.Common) =>
        TuningData.Parse<SkillConfig>(Json(id, kind, fields, rarity));

    /// <summary>A skill from its kind and its own fields, as the tuning data would give them.</summary>
    public static string Json(string id, string kind, string fields, SkillRarity rarity = SkillRarity.Common) => $$"""
        { _skillData: { kind: '{{kind}}', _id: '{{id}}', _rarity: '{{rarity}}', _icon: 'icons/coin',
          _nameKey: '{{NameKey}}', _descriptionKey: '{{NameKey}}', {{fields}} } }
        """;
}
