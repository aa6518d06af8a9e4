/*
 * Plays one round: the player's step, then the steps of the live enemies, then the end-of-round
 * hooks and effects. A step goes from DoUnitRoundStep, which lets status effects act and checks
 * for a freeze, through the skill hooks of DoStepByUnitAsync to the blows of DoAttacksAsync.
 * Targets are passed as functions because the list of live enemies can shrink during a step. Hooks
 * and blows may decide the battle, hence the repeated checks of IsOver.
 */
namespace Ostrel.Runtime.Game.Battle;

public sealed partial class BattleLoopRunner
{
    /// <summary>
    /// Looks at the list on each call, so after a kill it gives the next enemy in line. It needs a
    /// live enemy: when kills have emptied the list, IsOver is already true.
    /// </summary>
    private Func<BaseUnit> FirstLiveEnemy => field ??= () => _liveEnemiesUnits[0];

    private Func<BaseUnit> ThePlayer => field ??= () => PlayerUnit;

    /// <summary>The dead count as able, so that a killing blow still raises its victim's after-hit hooks.</summary>
    private static bool CanUnitDoAction(BaseUnit unit) => !unit.IsAlive || !IsUnitSkipTurn(unit);

    private static bool IsUnitSkipTurn(BaseUnit unit) =>
        unit.StatusEffectsContainer.TryGetStatusEffectData<FrozenStatusEffectData>(out _);

    private async Task DoRoundAsync(int currentRound, CancellationToken externalToken)
    {
        await BattleSkillsExecutor.ExecuteStartRound(GetPlayerAndLiveEnemiesUnits(), currentRound);
        await DoUnitRoundStep(PlayerUnit, FirstLiveEnemy, externalToken);
        if (IsOver) return;

        for (var i = 0; i < _liveEnemiesUnits.Count;)
        {
            var enemy = _liveEnemiesUnits[i];
            await DoUnitRoundStep(enemy, ThePlayer, externalToken);
            if (IsOver) return;

            // An enemy killed by a riposte has left the list, and the next one stands in its place.
            if (enemy.IsAlive) i++;
        }

        var units = GetPlayerAndLiveEnemiesUnits();
        await BattleSkillsExecutor.ExecuteEndRoundAsync(units, currentRound);
        // This walks the cached copy, so an enemy killed by an effect can leave _liveEnemiesUnits
        // meanwhile.
        foreach (var unit in units) unit.StatusEffectsContainer.ForEachEffect(static effect => effect.StatusEffectEndRound());
    }

    private Task DoUnitRoundStep(BaseUnit unit, Func<BaseUnit> getTarget, CancellationToken token)
    {
        // Effects act before the check, so a freeze that ends in this call no longer costs the
        // unit its step.
        unit.StatusEffectsContainer.ForEachEffect(static effect => effect.BeforeGotStepInRound());
        return CanUnitDoAction(unit) ? DoStepByUnitAsync(unit, getTarget, token) : Task.CompletedTask;
    }

    private async Task DoStepByUnitAsync(BaseUnit unit, Func<BaseUnit> getTarget, CancellationToken externalToken)
    {
        var context = new BattleSkillsAttackingUnitContext(isFirstAttackInStep: true, unit.AttackType);
        context = await BattleSkillsExecutor.ExecuteProcessingBeforeGotStepInRound(unit, context);
        // A hook that clears this flag takes the whole step away from the unit.
        if (!context.IsFirstAttackInStep) return;

        await unit.WaitCompletedGotHitAnimation(externalToken);
        await BattleSkillsExecutor.ExecuteBeforeMoveToTarget(unit, getTarget, DecisiveToken);
        if (IsOver) return;

        await BattleSkillsExecutor.ExecuteBonusAttackBeforeStartAttacking(unit, getTarget, DecisiveToken);
        if (IsOver) return;

        await BattleSkillsExecutor.ExecuteBeforeMoveToTarget(unit, getTarget, DecisiveToken);
        if (IsOver) return;

        await DoAttacksAsync(unit, getTarget, context, externalToken);
        if (unit.AttackType == AttackType.Melee) await unit.VisualMoveBackAfterAttackingAsync();
    }

    private async Task DoAttacksAsync(
        BaseUnit unit, Func<BaseUnit> getTarget, BattleSkillsAttackingUnitContext context, CancellationToken externalToken)
    {
        var target = getTarget();
        await MoveToTargetAsync(unit, target, context, externalToken);
        await DoAttackWithRiposteAttackAsync(unit, target, context, externalToken);
        // The first blow is struck whatever the count says. With AttacksCount at 3, one blow falls
        // above and the loop runs at 2 and at 1, which makes three.
        context.AttacksCount--;
        context.IsFirstAttackInStep = false;

        while (!IsOver && context.AttacksCount >= 1 && unit.IsAlive)
        {
            // Each blow needs its damage prepared anew. For a live target that is done here, while
            // for a fallen one MoveToTargetAsync does it along with the approach to the next.
            if (target.IsAlive)
            {
                unit.RunMeleeAttackAnimation();
                PrepareDamage(unit, target, context);
            }
            else
            {
                target = getTarget();
                await BattleSkillsExecutor.ExecuteBeforeMoveToTarget(unit, getTarget, DecisiveToken);
                await MoveToTargetAsync(unit, target, context, externalToken);
            }

            context.AttacksCount--;
            // Later blows run on the token that a decision fires; the first runs on the external
            // one, which a decision leaves alone.
            await DoAttackWithRiposteAttackAsync(unit, target, context, DecisiveToken);
        }
    }

    /// <summary>The damage is made ready first, because the blow may land before the move is over.</summary>
    private Task MoveToTargetAsync(
        BaseUnit unit, BaseUnit target, BattleSkillsAttackingUnitContext context, CancellationToken token)
    {
        PrepareDamage(unit, target, context);
        return !IsOver && context.AttackType == AttackType.Melee
            ? unit.VisualMoveToTargetAsync(target, token)
            : Task.CompletedTask;
    }
}
