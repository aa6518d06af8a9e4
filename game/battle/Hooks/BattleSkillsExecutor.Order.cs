/*
 * Fixes which skills and status effects answer each battle hook, and in what order. Each field
 * pairs a hook interface with a list of classes, and the methods in the other half of
 * BattleSkillsExecutor walk that list through Of. A class runs only if it is listed here,
 * implements the hook's interface and is held by the unit, so a new skill needs an entry for each
 * hook it serves.
 */
using Ostrel.Runtime.Game.Skills;

namespace Ostrel.Runtime.Game.Battle;

public static partial class BattleSkillsExecutor
{
    private static readonly SkillsExecutingOrder<IBattleSkillExecutorStartBattle> StartBattle = new(typeof(GoldDiggerSkill));

    /// <summary>
    /// The order of the arguments is the order of execution, so moving an entry changes how a round
    /// starts.
    /// </summary>
    private static readonly SkillsExecutingOrder<IBattleSkillExecutorStartRound> StartRound =
        new(typeof(StartShieldSkill), typeof(ThrowBottleSkill), typeof(DamageIncreaseFromCurrencySkill));

    private static readonly SkillsExecutingOrder<IBattleSkillExecutorAfterGotHitOnTarget> AfterGotHitOnTarget =
        new(typeof(RiposteSkill), typeof(AddBuffOnLowHpSkill));

    private static readonly SkillsExecutingOrder<IBattleSkillExecutorAfterMadeHit> AfterMadeHit =
        new(typeof(DoubleTapSkill), typeof(AddBuffOnLowHpSkill));

    /// <summary>
    /// Looked up on the attacker, while ProcessingBeforeGotDamageOnTarget, which also lists
    /// CriticalMadeMoneySkill, looks on the unit being hit.
    /// </summary>
    private static readonly SkillsExecutingOrder<IBattleSkillExecutorAfterMadeDamageByAttacker> AfterMadeDamageByAttacker =
        new(typeof(CriticalMadeMoneySkill), typeof(HitToHealSkill));

    private static readonly SkillsExecutingOrder<IBattleSkillExecutorBeforeMadeDamageOnAttacker> BeforeMadeDamageOnAttacker =
        new(typeof(FrozenHitSkill));

    private static readonly SkillsExecutingOrder<IBattleSkillExecutorBeforeGotStepInRound> BeforeGotStepInRound =
        new(typeof(FrozenStatusEffectExecutor));

    private static readonly SkillsExecutingOrder<IBattleSkillExecutorBonusAttackBeforeStartAttacking>
        BonusAttackBeforeStartAttacking = new(typeof(ThrowBottleSkill));

    /// <summary>
    /// The list is empty, so raising this hook runs nothing until a class is added.
    /// </summary>
    private static readonly SkillsExecutingOrder<IBattleSkillExecutorBeforeMoveToTarget> BeforeMoveToTarget = new();

    /// <summary>
    /// DamageIncreaseFromCurrencySkill is also listed for the start of a round and for damage about
    /// to be taken, so a change to it touches three hooks.
    /// </summary>
    private static readonly SkillsExecutingOrder<IBattleSkillExecutorEndOfRound> EndRound =
        new(typeof(DamageIncreaseFromCurrencySkill), typeof(AddResourceForRoundSkill));

    private static readonly SkillsExecutingOrder<IBattleSkillExecutorKillUnitOnAttacker> KillUnitOnAttacker =
        new(typeof(AddResourceForKilledUnitSkill));

    /// <summary>
    /// FrozenStatusEffectExecutor also answers BeforeGotStepInRound, and Of finds it among the
    /// status effects rather than the skills.
    /// </summary>
    private static readonly SkillsExecutingOrder<IBattleSkillExecutorKillUnitOnTarget> KillUnitOnTarget =
        new(typeof(FrozenStatusEffectExecutor));

    private static readonly SkillsExecutingOrder<IBattleSkillExecutorProcessingShield> ProcessingShield =
        new(typeof(StartShieldSkill));

    private static readonly SkillsExecutingOrder<IBattleSkillExecutorProcessingBeforeGotDamageOnTarget>
        ProcessingBeforeGotDamageOnTarget = new(typeof(DamageIncreaseFromCurrencySkill), typeof(CriticalMadeMoneySkill));

    private static readonly SkillsExecutingOrder<IBattleSkillExecutorEndBattle> EndBattle = new(
        typeof(PaydaySkill), typeof(GoldDiggerSkill), typeof(MoneyToHpSkill), typeof(RestoreHpOnBattleEndSkill),
        typeof(AddResourceForKilledUnitSkill), typeof(AddResourceForRoundSkill), typeof(StartShieldSkill));

    /// <summary>The exact classes that take part in one hook, in the order they run.</summary>
    private sealed class SkillsExecutingOrder<T>(params Type[] orderSkillExecutors) where T : class, IBattleExecutable
    {
        /// <summary>Looks each one up only when its turn comes, since the one before may have added or removed it.</summary>
        public IEnumerable<T> Of(BaseUnit unit)
        {
            // The iterator pauses at each yield while the caller awaits the executor, so the
            // checks below see the state that executor left behind. Copying the result to a list
            // first would lose this.
            foreach (var type in orderSkillExecutors)
            {
                // The module can end while a hook waits for an effect, and the battle then winds down without its units.
                if (unit.IsDestroyed) yield break;

                // Both containers are asked for each class, skills first; a class the unit lacks
                // is passed over.
                if (unit.SkillsContainer.TryGetSkillExecutorByExecutorType<T>(type, out var skill)) yield return skill;
                if (unit.StatusEffectsContainer.TryGetStatusEffectExecutorByExecutorType<T>(type, out var effect))
                    yield return effect;
            }
        }

        /// <summary>
        /// Goes unit by unit, not class by class: the first unit runs its whole list before the
        /// second begins. With two units at StartRound, the first one's
        /// DamageIncreaseFromCurrencySkill comes before the second one's StartShieldSkill.
        /// SelectMany is lazy too, so later units are looked at only when reached.
        /// </summary>
        public IEnumerable<T> Of(IReadOnlyList<BaseUnit> units) => units.SelectMany(Of);
    }
}
