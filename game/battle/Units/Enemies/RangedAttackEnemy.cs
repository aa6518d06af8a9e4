/*
 * Replaces the visual part of a ranged attack with a projectile's flight and leaves other attack
 * types to the base class. FireAsync plays the clip, waits for its spawn event, flies a pooled
 * projectile to the target, and only then invokes the damage callback. It ends when the attack
 * clip has ended as well.
 */
using Ostrel.Runtime.Utils.Pools;

namespace Ostrel.Runtime.Game.Battle;

/// <summary>An enemy that stays in its place and fires. The damage is dealt when the projectile arrives.</summary>
public sealed class RangedAttackEnemy(UnitBody body, UnitAttackStyle attack, UnitAnimationController animator)
    : EnemyUnit(body, attack, animator)
{
    private MonoPoolsManager _monoPoolsManager = null!;

    /// <summary>What the unit holds; it is hidden while the projectile flies.</summary>
    public required Node WeaponRoot { get; init; }

    public required float SpeedMove { get; init; }

    public required ITemplate<Projectile> ProjectileTemplate { get; init; }

    public required Node SpawnProjectilePoint { get; init; }

    public required Easing SpeedCurveProjectile { get; init; }

    /// <summary>
    /// An overload beside the base class's Construct, not a replacement, so both must be called.
    /// Preparing the pool here spares the first shot that work.
    /// </summary>
    public void Construct(MonoPoolsManager monoPoolsManager)
    {
        _monoPoolsManager = monoPoolsManager;
        monoPoolsManager.TryPreparePoolForTemplate(ProjectileTemplate);
    }

    public override Task VisualMadeHitAsync(BaseUnit target, AttackType attackType, CancellationToken token) =>
        attackType == AttackType.Ranged ? FireAsync(target, token) : base.VisualMadeHitAsync(target, attackType, token);

    private async Task FireAsync(BaseUnit target, CancellationToken token)
    {
        Animator.PlayRangedAttack();
        await UnitAnimationEventsReceiver.WaitSpawnProjectileAnimation(token);
        // The wait may also end by cancellation; leaving here means that nothing is fired and the
        // weapon stays visible.
        if (token.IsCancellationRequested) return;

        WeaponRoot.IsActive = false;
        // Begun before the flight, because the clip may end while the projectile is in the air. A
        // wait begun after landing would miss that event.
        var clipEnd = UnitAnimationEventsReceiver.WaitAttackAnimationFinished(token);
        var projectile =
            _monoPoolsManager.Spawn(ProjectileTemplate, SpawnProjectilePoint.Position, SpawnProjectilePoint.Rotation, null);
        // The origin stops short by the tip's offset, so that the tip touches the point: with a
        // target at x = 10 and a tip 1 ahead, the origin goes to 9. The target's position is read
        // once, so the shot does not follow a moving target.
        await projectile.Node
            .TweenPositionAtSpeed(target.ProjectileTargetMovePoint.Position - projectile.OffsetMove, SpeedMove)
            .SetEase(SpeedCurveProjectile)
            .WaitAsync(token);
        if (token.IsCancellationRequested) return;

        projectile.DeSpawn();
        LastApplyDamageCallback?.Invoke();
        WeaponRoot.IsActive = true;
        await clipEnd;
    }
}
