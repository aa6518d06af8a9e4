using Ostrel.Runtime.Utils;

namespace Ostrel.Runtime.Game.Battle;

public abstract partial class BaseUnit
{
    // Armed when the melee clip starts, which is during the move: a short clip may be over before anyone waits for it.
    private readonly ReusableTaskCompletionSourceFacade _waiterFinishedMeleeAttack = new(isCompleted: true);
    private Vector3 _defaultBattlePosition;

    public float DistanceToMeleeAttack => attack.DistanceToMeleeAttack;

    /// <summary>What the next blow does when the animation lands it.</summary>
    public Action? LastApplyDamageCallback { get; private set; }

    private Vector3 Forward => Vector3.Transform(body.Forward, Node.Rotation);

    public virtual void StartBattle() => _defaultBattlePosition = Node.Position;

    public void PrepareToMadeDamageByTarget(Action applyDamage) => LastApplyDamageCallback = applyDamage;

    public void RunMeleeAttackAnimation()
    {
        _waiterFinishedMeleeAttack.Reset();
        Animator.PlayMeleeAttack();
    }

    /// <summary>Goes to striking distance. A melee unit starts its attack on the way.</summary>
    public async Task VisualMoveToTargetAsync(BaseUnit target, CancellationToken token)
    {
        await WaitCompletedGotHitAnimation(token);
        if (token.IsCancellationRequested) return;

        var destination = target.Node.Position + target.Forward * DistanceToMeleeAttack;
        var move = Node
            .TweenPositionAtSpeed(destination, attack.SpeedForwardMoveToAttackingTarget)
            .SetEase(attack.EasingForwardMoveToAttackingTarget)
            .WaitAsync(token);
        if (AttackType == AttackType.Melee && !await Wait.Seconds(attack.DelayToPlayAttackInMove, token).SuppressCancellation())
            RunMeleeAttackAnimation();
        await move;
    }

    /// <summary>Plays an attack out. The prepared damage is dealt by an event of its clip.</summary>
    public virtual async Task VisualMadeHitAsync(BaseUnit target, AttackType attackType, CancellationToken token)
    {
        switch (attackType)
        {
            case AttackType.Melee:
                await _waiterFinishedMeleeAttack.WaitAsync(token);
                break;
            case AttackType.Ranged:
                Animator.PlayRangedAttack();
                await UnitAnimationEventsReceiver.WaitAttackAnimationFinished(token);
                break;
            case AttackType.Throw:
                Animator.PlayThrow();
                await UnitAnimationEventsReceiver.WaitApplyThrow(token);
                break;
        }

        LastApplyDamageCallback = null;
    }

    public Task VisualMoveBackAfterAttackingAsync() => Node
        .TweenPositionAtSpeed(_defaultBattlePosition, attack.SpeedBackMoveToAttackingTarget)
        .SetEase(attack.EasingBackMoveToAttackingTarget)
        .WaitAsync();

    private void OnApplyDamage() => LastApplyDamageCallback?.Invoke();

    private void OnAttackAnimationFinished() => _waiterFinishedMeleeAttack.TrySetResult();
}
