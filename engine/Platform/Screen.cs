namespace Qel.Engine;

/// <summary>The frame of all layout, whatever the window's size. The origin is bottom left, y points up.</summary>
public static class Screen
{
    public const int Width = 540;
    public const int Height = 960;

    public static Vector2 Size => new(Width, Height);

    /// <summary>A window has no notches, so all of the frame.</summary>
    public static Rect SafeArea => new(Vector2.Zero, Size);
}
