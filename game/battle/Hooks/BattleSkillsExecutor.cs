/*
 * Gives the battle one method for each hook. Each walks the order list of its hook for one unit or
 * for all the units given, and finishes one executor before the next is looked up. Where a hook
 * processes a Context, each executor receives what the one before returned, and the caller gets
 * the last result, or its own Context if nothing ran. The class holds no battle state; what
 * carries over between hooks lives in the units and the Context.
 */
using Context = Ostrel.Runtime.Game.Battle.BattleSkillsAttackingUnitContext;

namespace Ostrel.Runtime.Game.Battle;

/// <summary>Raises the battle's hooks: runs the listed skills and status effects of a unit, one after another.</summary>
public static partial class BattleSkillsExecutor
{
    public static async Task ExecuteStartBattleAsync(IReadOnlyList<BaseUnit> units)
    {
        foreach (var executor in StartBattle.Of(units)) await executor.ExecuteAsync();
    }

    public static async Task ExecuteStartRound(IReadOnlyList<BaseUnit> units, int currentRound)
    {
        foreach (var executor in StartRound.Of(units)) await executor.ExecuteAsync(currentRound);
    }

    /// <summary>
    /// Callers must go on with the returned Context, since an executor may hand back a different
    /// one. Its IsFirstAttackInStep tells whether the step still goes ahead.
    /// </summary>
    public static async Task<Context> ExecuteProcessingBeforeGotStepInRound(BaseUnit unit, Context context)
    {
        foreach (var executor in BeforeGotStepInRound.Of(unit)) context = await executor.ExecuteProcessingAsync(context);
        return context;
    }

    /// <summary>
    /// The target comes as a function, so an executor can ask for it at the moment it acts instead
    /// of relying on one chosen before an earlier wait.
    /// </summary>
    public static async Task ExecuteBonusAttackBeforeStartAttacking(
        BaseUnit attacker, Func<BaseUnit> getTargetUnitFunc, CancellationToken token)
    {
        foreach (var executor in BonusAttackBeforeStartAttacking.Of(attacker))
            await executor.ExecuteAsync(attacker, getTargetUnitFunc, token);
    }

    public static async Task ExecuteBeforeMoveToTarget(
        BaseUnit attacker, Func<BaseUnit> getTargetUnitFunc, CancellationToken token)
    {
        foreach (var executor in BeforeMoveToTarget.Of(attacker)) await executor.ExecuteAsync(attacker, getTargetUnitFunc, token);
    }

    /// <summary>
    /// This hook and the two after it are synchronous, so none of them can pause a blow between the
    /// shield and the damage.
    /// </summary>
    public static Context ExecuteProcessingShield(BaseUnit targetUnit, Context context)
    {
        foreach (var executor in ProcessingShield.Of(targetUnit)) context = executor.ExecuteProcessingContext(context);
        return context;
    }

    /// <summary>
    /// Returns nothing, so an executor can affect the blow only by changing the shared Context or
    /// the target itself.
    /// </summary>
    public static void ExecuteBeforeMadeDamageOnAttacker(BaseUnit attackerUnit, BaseUnit targetAttack, Context context)
    {
        foreach (var executor in BeforeMadeDamageOnAttacker.Of(attackerUnit)) executor.Execute(targetAttack, context);
    }

    public static Context ExecuteProcessingBeforeGotDamageOnTarget(BaseUnit targetUnit, Context context)
    {
        foreach (var executor in ProcessingBeforeGotDamageOnTarget.Of(targetUnit))
            context = executor.ExecuteProcessingContext(context);
        return context;
    }

    public static async Task ExecuteAfterMadeDamageByAttackerAsync(BaseUnit attackerUnit, float damageValue, bool isCritical)
    {
        foreach (var executor in AfterMadeDamageByAttacker.Of(attackerUnit)) await executor.ExecuteAsync(damageValue, isCritical);
    }

    public static async Task ExecuteKillUnitOnAttacker(BaseUnit attacker, BaseUnit killedUnit)
    {
        foreach (var executor in KillUnitOnAttacker.Of(attacker)) await executor.ExecuteAsync(killedUnit);
    }

    /// <summary>
    /// Must run before the killed unit is destroyed, because Of yields nothing for a destroyed
    /// unit.
    /// </summary>
    public static async Task ExecuteKillUnitOnTarget(BaseUnit killedUnit)
    {
        foreach (var executor in KillUnitOnTarget.Of(killedUnit)) await executor.ExecuteAsync();
    }

    /// <summary>
    /// The skills are those of the unit that was hit; the damage maker is passed on as the one a
    /// riposte would strike.
    /// </summary>
    public static async Task<Context> ExecuteProcessingAfterGotHitOnTargetAsync(
        BaseUnit unitGotDamage, BaseUnit unitDamageMaker, Context context)
    {
        foreach (var executor in AfterGotHitOnTarget.Of(unitGotDamage))
            context = await executor.ExecuteProcessingAsync(unitDamageMaker, context);
        return context;
    }

    /// <summary>
    /// Here the skills belong to the attacker, and the returned Context carries what they changed,
    /// such as AttacksCount, back to the step.
    /// </summary>
    public static async Task<Context> ExecuteProcessingAfterMadeHitAsync(
        BaseUnit attackerUnit, BaseUnit targetUnit, Context context)
    {
        foreach (var executor in AfterMadeHit.Of(attackerUnit))
            context = await executor.ExecuteProcessingAsync(targetUnit, context);
        return context;
    }

    public static async Task ExecuteEndRoundAsync(IReadOnlyList<BaseUnit> units, int currentRound)
    {
        foreach (var executor in EndRound.Of(units)) await executor.ExecuteAsync(currentRound);
    }

    public static async Task ExecuteEndBattleAsync(IReadOnlyList<BaseUnit> units, BattleResult battleResult)
    {
        // The units are walked here rather than through Of(units), because each needs its own
        // isWinner.
        foreach (var unit in units)
        {
            // The player wins on Win alone, and any other unit on Lose if it is still alive. On
            // Lose, a living enemy gets true while a dead enemy and the player get false; a result
            // that is neither gives false to all.
            var isWinner =
                unit is PlayerUnit ? battleResult == BattleResult.Win : battleResult == BattleResult.Lose && unit.IsAlive;
            foreach (var executor in EndBattle.Of(unit)) await executor.ExecuteAsync(isWinner);
        }
    }
}
