/*
 * Pairs each skill's data type with the class that runs it, for the base factory to use. Systems
 * built on SkillSystemBase take their numbers from their owner's active skills in Initialize, so
 * making one does not yet make it ready to run.
 */
using Ostrel.Runtime.Utils.Factories;

namespace Ostrel.Runtime.Game.Skills;

/// <summary>Makes the behaviour of a skill from its data.</summary>
public sealed class SkillsFactory(Container container) : BaseDataToInstanceFactory<BaseSkillData, ISkillSystem>(container)
{
    /// <summary>
    /// A new skill needs its pair here. A system built on SkillSystemBase must have the key as its
    /// type argument, since Initialize looks for active data of that type and throws when it finds
    /// none.
    /// </summary>
    protected override IReadOnlyDictionary<Type, Type> DataToInstanceMap { get; } = new Dictionary<Type, Type>
    {
        [typeof(DoubleTapSkillData)] = typeof(DoubleTapSkill),
        [typeof(CriticalMadeMoneyData)] = typeof(CriticalMadeMoneySkill),
        [typeof(ShieldSkillData)] = typeof(StartShieldSkill),
        [typeof(VampirismSkillData)] = typeof(HitToHealSkill),
        [typeof(ModifyStatBaseSkillData)] = typeof(ModifyStatSkillSystemBase),
        [typeof(FrozenHitSkillData)] = typeof(FrozenHitSkill),
        [typeof(ThrowBottleSkillData)] = typeof(ThrowBottleSkill),
        [typeof(DamageIncreaseFromCurrencySkillData)] = typeof(DamageIncreaseFromCurrencySkill),
        [typeof(RiposteSkillData)] = typeof(RiposteSkill),
        [typeof(AddBuffOnLowHpSkillData)] = typeof(AddBuffOnLowHpSkill),
        [typeof(GoldDiggerSkillData)] = typeof(GoldDiggerSkill),
        [typeof(PaydaySkillData)] = typeof(PaydaySkill),
        [typeof(RestoreHpOnBattleEndSkillData)] = typeof(RestoreHpOnBattleEndSkill),
        [typeof(MoneyToHpSkillData)] = typeof(MoneyToHpSkill),
        [typeof(AddResourceForRoundSkillData)] = typeof(AddResourceForRoundSkill),
        [typeof(AddResourceForKilledUnitSkillData)] = typeof(AddResourceForKilledUnitSkill),
        [typeof(ModifyBalanceSkillData)] = typeof(ModifyBalanceSkill),
    };
}
