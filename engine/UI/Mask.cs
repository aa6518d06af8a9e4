using SkiaSharp;

namespace Qel.Engine;

/// <summary>Keeps the node's children, and the pointers that reach them, inside its rectangle.</summary>
public sealed class Mask : RectComponent
{
    public float Radius { get; init; }

    internal void SaveAndClip(SKCanvas canvas, SKRect area)
    {
        canvas.Save();
        if (Radius > 0) canvas.ClipRoundRect(Brush.RoundRect(area, Radius), antialias: true);
        else canvas.ClipRect(area);
    }
}
