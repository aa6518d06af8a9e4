namespace Ostrel.Runtime.Game.Battle;

/// <summary>How a hint pops up, and then rises while it fades. In seconds and world units.</summary>
public sealed class HintViewAnimationSettings
{
    public Ease ScaleEase { get; init; }

    public required float ScaleDuration { get; init; }

    public required float VerticalMoveDistance { get; init; }

    public required float VerticalMoveDuration { get; init; }

    public Ease VerticalMoveEase { get; init; }

    public Ease FadeEase { get; init; }
}
