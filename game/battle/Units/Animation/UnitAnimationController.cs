/*
 * Each method fires one trigger and returns at once, without waiting for the motion. What happens
 * during the clip comes back through UnitAnimationEventsReceiver, which BaseUnit awaits.
 */
namespace Ostrel.Runtime.Game.Battle;

/// <summary>The motions that every fighter has.</summary>
public class UnitAnimationController(Animator animator) : BaseAnimationController(animator)
{
    public required GotHitAnimationConfigData GotHit { get; init; }

    public required DeathAnimationConfigData Death { get; init; }

    /// <summary>A ranged unit's is "None": a second attack asks every unit for its melee clip.</summary>
    public required AttackingAnimationConfigData MeleeAttacking { get; init; }

    public required AttackingAnimationConfigData RangedAttacking { get; init; }

    public required IdleAnimationConfigData Idle { get; init; }

    public required ThrowBottleAnimationConfigData ThrowBottle { get; init; }

    /// <summary>
    /// Go through BaseUnit.RunMeleeAttackAnimation, which resets the waiter first; otherwise
    /// VisualMadeHitAsync may find it already completed and not wait for the clip.
    /// </summary>
    public void PlayMeleeAttack() => Play(MeleeAttacking.DoAttackAnimationParameter);

    public void PlayRangedAttack() => Play(RangedAttacking.DoAttackAnimationParameter);

    /// <summary>
    /// BaseUnit then waits for ApplyThrow, not for the end of the clip.
    /// </summary>
    public void PlayThrow() => Play(ThrowBottle.ThrowAnimationParameter);

    public void PlayGetHitAnimation() => Play(GotHit.GetHitAnimationParameter);

    public void PlayIdle() => Play(Idle.DoIdleAnimationParameter);

    public void PlayDead() => Play(Death.DeathAnimationParameter);
}
