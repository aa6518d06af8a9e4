using SkiaSharp;

namespace Qel.Engine;

/// <summary>
/// A rectangle with round corners, filled with a colour or a gradient, with an outline that straddles its edge.
/// </summary>
public sealed class Box : Graphic
{
    /// <summary>A radius that makes a pill or a disc of any rectangle.</summary>
    public const float Round = 10_000;

    private (SKRect Area, Color Top, Color Bottom) _gradientFor;
    private SKShader? _gradient;

    public float Radius { get; set; }

    /// <summary>For the two lower corners, when they differ from the upper.</summary>
    public float? BottomRadius { get; set; }

    /// <summary>Makes the fill a gradient from <see cref="Graphic.Color"/> at the top to this.</summary>
    public Color? BottomColor { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    public float OutlineWidth { get; set; }

    /// <summary>False leaves the outline alone.</summary>
    public bool IsFilled { get; set; } = true;

    protected override void Draw(Painter painter, SKRect area, float opacity)
    {
        if (area.Width <= 0 || area.Height <= 0 || opacity <= 0) return;

        var shape = Brush.RoundRect(area, Radius, BottomRadius ?? Radius);
        if (IsFilled) painter.Canvas.DrawRoundRect(shape, Brush.Fill(Color.WithAlpha(opacity), Gradient(area)));
        if (OutlineWidth > 0)
            painter.Canvas.DrawRoundRect(shape, Brush.Stroke(OutlineColor.WithAlpha(OutlineColor.A * opacity), OutlineWidth));
    }

    protected override void OnDestroy() => _gradient?.Dispose();

    private SKShader? Gradient(SKRect area)
    {
        if (BottomColor is not { } bottom) return null;

        var top = Color.WithAlpha(1);
        if (_gradient is not null && _gradientFor == (area, top, bottom)) return _gradient;

        _gradient?.Dispose();
        _gradientFor = (area, top, bottom);
        return _gradient = SKShader.CreateLinearGradient(
            new SKPoint(0, area.Top), new SKPoint(0, area.Bottom), [top.ToSkia(), bottom.ToSkia()], SKShaderTileMode.Clamp);
    }
}
