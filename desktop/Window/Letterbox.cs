using SkiaSharp;

namespace Plenvara.Desktop;

/// <summary>Where the game's screen lies in a window of some size: as large as fits, in the middle, on whole pixels.</summary>
public readonly record struct Letterbox(SKSizeI Pixels)
{
    public float Scale => Math.Min((float)Pixels.Width / Screen.Width, (float)Pixels.Height / Screen.Height);

    /// <summary>The screen's top left corner, in pixels from the window's.</summary>
    public Vector2 Corner => Vector2.Round((new Vector2(Pixels.Width, Pixels.Height) - Screen.Size * Scale) / 2);

    /// <summary>From shares of the window's width and height, counted from its top left, to screen units.</summary>
    public Vector2 ToScreen(Vector2 share)
    {
        var point = (share * new Vector2(Pixels.Width, Pixels.Height) - Corner) / Scale;
        return point with { Y = Screen.Height - point.Y };
    }
}
