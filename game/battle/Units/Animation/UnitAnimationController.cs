using Ostrel.Runtime.Utils.Animations;

namespace Ostrel.Runtime.Game.Battle;

/// <summary>The motions that every fighter has.</summary>
public class UnitAnimationController(Animator animator) : BaseAnimationController(animator)
{
    public int GetHitAnimationParameter { get; init; } = AnimatorUtils.NoneValueHashParameter;

    public int DeathAnimationParameter { get; init; } = AnimatorUtils.NoneValueHashParameter;

    /// <summary>A ranged unit leaves it unset: a second attack asks every unit for its melee clip.</summary>
    public int MeleeAttackAnimationParameter { get; init; } = AnimatorUtils.NoneValueHashParameter;

    public int RangedAttackAnimationParameter { get; init; } = AnimatorUtils.NoneValueHashParameter;

    public int DoIdleAnimationParameter { get; init; } = AnimatorUtils.NoneValueHashParameter;

    public int ThrowAnimationParameter { get; init; } = AnimatorUtils.NoneValueHashParameter;

    public void PlayMeleeAttack() => Play(MeleeAttackAnimationParameter);

    public void PlayRangedAttack() => Play(RangedAttackAnimationParameter);

    public void PlayThrow() => Play(ThrowAnimationParameter);

    public void PlayGetHitAnimation() => Play(GetHitAnimationParameter);

    public void PlayIdle() => Play(DoIdleAnimationParameter);

    public void PlayDead() => Play(DeathAnimationParameter);
}
