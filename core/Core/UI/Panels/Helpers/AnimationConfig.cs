namespace Qel.Core;

/// <summary>How one animator of a panel plays a show or a hide.</summary>
public sealed class AnimationConfig(
    float speed = 1,
    float delay = 0,
    bool useScale = false,
    bool instant = false,
    AnimationConfig.MoveHorizontalAlign horizontalAlign = default,
    AnimationConfig.MoveVerticalAlign verticalAlign = default,
    AnimatorController? overrideAnimatorController = null)
{
    /// <summary>The side that a panel slides in from, or out to.</summary>
    public enum MoveHorizontalAlign { Center, Left, Right }

    /// <summary>The edge that a panel slides in from, or out to.</summary>
    public enum MoveVerticalAlign { Center, Top, Bottom }

    /// <summary>Counted in game time, so a panel that can show during a pause must have none.</summary>
    public float Delay { get; private set; } = delay;

    public float Speed { get; private set; } = speed;

    public bool UseScale { get; private set; } = useScale;

    /// <summary>Jumps to the end of the transition.</summary>
    public bool UseInstance { get; set; } = instant;

    public MoveHorizontalAlign HorizontalAlign { get; set; } = horizontalAlign;

    public MoveVerticalAlign VerticalAlign { get; set; } = verticalAlign;

    public AnimatorController? OverrideAnimatorController { get; private set; } = overrideAnimatorController;

    /// <summary>Copies the other's values into this one.</summary>
    public void Clone(AnimationConfig other)
    {
        (Delay, Speed, UseScale, UseInstance) = (other.Delay, other.Speed, other.UseScale, other.UseInstance);
        (HorizontalAlign, VerticalAlign) = (other.HorizontalAlign, other.VerticalAlign);
        OverrideAnimatorController = other.OverrideAnimatorController;
    }
}
