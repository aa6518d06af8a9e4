namespace Ostrel.Runtime.Game.Battle;

/// <summary>A fighter's motions, and the two gaits of the road.</summary>
public sealed class PlayerAnimationController(Animator animator) : UnitAnimationController(animator)
{
    public required int DoWalkingAnimationParameter { get; init; }

    public required int DoSprintAnimationParameter { get; init; }

    public void PlayWalkingMoveAnimation() => Play(DoWalkingAnimationParameter);

    public void PlaySprintMoveAnimation() => Play(DoSprintAnimationParameter);
}
