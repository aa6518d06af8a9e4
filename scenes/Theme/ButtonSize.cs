namespace Plenvara.Scenes;

/// <summary>The proportions of a button. Any of them can be made wider with <see cref="RectPlacement.Width"/>.</summary>
public sealed record ButtonSize(float Width, float Height, float Radius, float FontSize)
{
    public static ButtonSize Small { get; } = new(136, 48, 14, 21);

    /// <summary>Two fit side by side in a dialog.</summary>
    public static ButtonSize Medium { get; } = new(208, 68, 20, 24);

    public static ButtonSize Large { get; } = new(340, 88, 24, 36);

    public float IconSize => FontSize * 1.3f;
}
