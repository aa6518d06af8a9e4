/*
 * Starts the ice when the effect arrives, takes the unit's attacks away while it lasts, and breaks
 * the ice when the container lets it go. Missed turns and round ends meet in one flag, and the
 * token ties the opening animation to the effect's life.
 */
namespace Ostrel.Runtime.Game.Battle;

/// <summary>
/// Shows the ice, and counts rounds only once the unit has missed a turn, so that N rounds always cost N steps.
/// </summary>
public sealed class FrozenStatusEffectExecutor(SkillVfxFactory vfxFactory)
    : BaseStatusEffectExecutor<FrozenStatusEffectData>,
        IBattleSkillExecutorBeforeGotStepInRound,
        IBattleSkillExecutorKillUnitOnTarget
{
    private readonly CancellationTokenSource _cancellationTokenSource = new();
    private bool _isCanDecrementRoundDuration;
    private SkillVfxView? _vfx;

    /// <summary>
    /// Stays set from then on. A 1-round freeze that lands after the unit's turn skips that round's
    /// end, costs the next turn and leaves at the end of that round.
    /// </summary>
    public override void BeforeGotStepInRound() => _isCanDecrementRoundDuration = true;

    public override void StatusEffectEndRound()
    {
        if (_isCanDecrementRoundDuration) base.StatusEffectEndRound();
    }

    public override void RemoveEffect()
    {
        // Cancelled first, so that a freezing clip still playing cannot start the idle ice after
        // removal.
        _cancellationTokenSource.Cancel();
        if (_vfx is null) return;

        _vfx.Stop();
        _vfx = null;
        if (!OwnerUnit.IsDestroyed) vfxFactory.Create(Data.DestroyVfx, OwnerUnit.VfxRoot).PlayAsync().Forget();
    }

    public Task<BattleSkillsAttackingUnitContext> ExecuteProcessingAsync(BattleSkillsAttackingUnitContext context)
    {
        // With no attacks left the step is lost; the riposte flag is cleared as well.
        context.AttacksCount = 0;
        context.IsFirstAttackInStep = false;
        context.IsMadeRiposteAttack = false;
        return Task.FromResult(context);
    }

    Task IBattleSkillExecutorKillUnitOnTarget.ExecuteAsync()
    {
        // Ends the freeze at once, whatever rounds are left.
        RemovedEffect();
        return Task.CompletedTask;
    }

    protected override void InternalAddedStatusEffectOnUnit() => ShowFreezingAsync(_cancellationTokenSource.Token).Forget();

    private async Task ShowFreezingAsync(CancellationToken token)
    {
        var freezing = vfxFactory.Create(Data.VFX, OwnerUnit.VfxRoot);
        // Created before the wait, so that RemoveEffect has something to stop even while the
        // freezing clip plays.
        _vfx = vfxFactory.Create(Data.IdleVfx, OwnerUnit.VfxRoot);
        await freezing.PlayAsync(token);
        if (!token.IsCancellationRequested) _vfx?.Play();
    }
}
