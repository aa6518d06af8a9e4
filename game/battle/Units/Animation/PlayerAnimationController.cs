/*
 * Adds walking and running to the motions of every fighter, each fired as a trigger through the
 * base class's Play.
 */
namespace Ostrel.Runtime.Game.Battle;

/// <summary>A fighter's motions, and the two gaits of the road.</summary>
public sealed class PlayerAnimationController(Animator animator) : UnitAnimationController(animator)
{
    /// <summary>
    /// Required, so a figure without this gait must still be given the hash of "None".
    /// </summary>
    public required WalkingMoveAnimationConfigData WalkingMove { get; init; }

    public required SprintMoveAnimationConfigData SprintMove { get; init; }

    public void PlayWalkingMoveAnimation() => Play(WalkingMove.DoWalkingAnimationParameter);

    public void PlaySprintMoveAnimation() => Play(SprintMove.DoSprintAnimationParameter);
}
