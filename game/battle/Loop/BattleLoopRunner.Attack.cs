/*
 * Carries out one blow of the battle, with the blow struck in answer and the skill hooks around
 * both. The waiting code does not deal the damage itself: PrepareDamage hands the attacker a
 * callback, which rolls, adjusts and applies it when the animation lands. DoAttackAsync reads the
 * outcome from the context afterwards, so the damage has to be prepared before it is called.
 */
namespace Ostrel.Runtime.Game.Battle;

public sealed partial class BattleLoopRunner
{
    private static async Task DoAttackAsync(
        BaseUnit attacker, BaseUnit target, BattleSkillsAttackingUnitContext context, CancellationToken token)
    {
        await attacker.WaitCompletedGotHitAnimation(token);
        await attacker.VisualMadeHitAsync(target, context.AttackType, token);
        await BattleSkillsExecutor.ExecuteAfterMadeDamageByAttackerAsync(attacker, context.FinalDamage, context.IsCritical);
        if (target.IsAlive) return;

        await BattleSkillsExecutor.ExecuteKillUnitOnAttacker(attacker, target);
        await BattleSkillsExecutor.ExecuteKillUnitOnTarget(target);
    }

    private async Task DoAttackWithRiposteAttackAsync(
        BaseUnit attacker, BaseUnit target, BattleSkillsAttackingUnitContext context, CancellationToken token)
    {
        await DoAttackAsync(attacker, target, context, token);
        // The blow may have decided the battle, and then neither the answer nor the after-hit
        // hooks run. In the last round that holds even for a defender who lives, since the first
        // health change there decides.
        if (IsOver) return;

        await DoRiposte(attacker, target, token);
        await BattleSkillsExecutor.ExecuteProcessingAfterMadeHitAsync(attacker, target, context);
    }

    /// <summary>A single blow in answer, which gets no answer itself.</summary>
    private async Task DoRiposte(BaseUnit attacker, BaseUnit defender, CancellationToken token)
    {
        if (!CanUnitDoAction(defender)) return;

        var context = new BattleSkillsAttackingUnitContext(isFirstAttackInStep: false, defender.AttackType);
        context = await BattleSkillsExecutor.ExecuteProcessingAfterGotHitOnTargetAsync(defender, attacker, context);
        // A dead defender passes the check above and has its hook run, but strikes no blow. A live
        // frozen one does not get this far.
        if (!context.IsMadeRiposteAttack || !defender.IsAlive) return;

        await MoveToTargetAsync(defender, attacker, context, DecisiveToken);
        await DoAttackAsync(defender, attacker, context, token);
        if (defender.AttackType == AttackType.Melee) await defender.VisualMoveBackAfterAttackingAsync();
    }

    private void PrepareDamage(BaseUnit attacker, BaseUnit target, BattleSkillsAttackingUnitContext context) =>
        attacker.PrepareToMadeDamageByTarget(() => ApplyDamageCallback(attacker, target, context));

    /// <summary>What happens at the moment when the attacker's animation lands its blow.</summary>
    private void ApplyDamageCallback(BaseUnit attacker, BaseUnit target, BattleSkillsAttackingUnitContext context)
    {
        (context.BaseDamage, context.FinalDamage, context.IsCritical) = attacker.CreateDamageInfo();
        // The shield works on the damage as rolled, the attacker's skills come next, and the
        // target's skills come last before the limit at 0.
        context = BattleSkillsExecutor.ExecuteProcessingShield(target, context);
        BattleSkillsExecutor.ExecuteBeforeMadeDamageOnAttacker(attacker, target, context);
        context = BattleSkillsExecutor.ExecuteProcessingBeforeGotDamageOnTarget(target, context);

        // A skill may soften a blow to nothing, but not into healing.
        context.FinalDamage = Math.Max(0, context.FinalDamage);
        var changeType = context.IsCritical ? HealthChangeType.ExternalCriticalChange : HealthChangeType.ExternalChange;
        // The health change runs CheckOnEndBattle, so IsOver may be true once this returns.
        target.ApplyDamage(context.FinalDamage, changeType, context.AttackType, DecisiveToken);
        if (context.IsCritical) attackAnnouncerHintsController.ShowCritAttackAnnouncerHint(attacker);
    }
}
