using Ostrel.Runtime.Game.Battle;

namespace Ostrel.Runtime.Game.Skills;

/// <summary>The share of the maximum health that is restored.</summary>
public sealed class RestoreHpOnBattleEndSkillData : BaseSkillData
{
    public required float PercentFromMaxHp { get; init; }
}

/// <summary>Heals by a share of the maximum health.</summary>
public sealed class RestoreHpOnBattleEndSkill(SkillVfxFactory vfxFactory, ModifyStatVfxConfig vfxConfig)
    : HealAfterWinSkill<RestoreHpOnBattleEndSkillData>(vfxFactory, vfxConfig)
{
    // In floats, 53% of 100 would be 52.
    protected override int Amount => (int)(OwnerUnit.Health.MaxValue * (decimal)Data.PercentFromMaxHp);
}
