namespace Qel.Core.FlyElements;

/// <summary>The two legs of a text's flight: to the middle of the screen, and after a pause to its counter.</summary>
public sealed record UiTextFlyConfig
{
    public float DurationToScreenCenter { get; init; }
    public float DurationToTarget { get; init; }
    public float OnScreenCenterDelay { get; init; }
    public float StartScale { get; init; }
    public float OnScreenCenterScale { get; init; }
    public float TargetScale { get; init; }
    public Ease MovementEaseToScreenCenter { get; init; }
    public Ease movementEaseToTarget { get; init; }
    public Ease scaleEaseToCenter { get; init; }
    public Ease scaleEaseToTarget { get; init; }
    public float ScaleToCenterAmplitude { get; init; }
    public float ScaleToCenterPeriod { get; init; }

    public bool IsScaleToCenterElastic => scaleEaseToCenter is Ease.InElastic or Ease.OutElastic or Ease.InOutElastic;
}
