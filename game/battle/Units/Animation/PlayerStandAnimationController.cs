namespace Ostrel.Runtime.Game.Battle;

/// <summary>The one motion of the figure in the lobby.</summary>
public sealed class PlayerStandAnimationController(Animator animator) : BaseAnimationController(animator)
{
    public required IdleAnimationConfigData Idle { get; init; }

    public void PlayIdle() => Play(Idle.DoIdleAnimationParameter);
}
