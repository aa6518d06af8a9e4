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

    /// <summary>Leaves only the two upper corners round.</summary>
    public bool IsBottomSquare { get; set; }

    /// <summary>Makes the fill a gradient from <see cref="Graphic.Color"/> at the top to this.</summary>
    public Color? BottomColor { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    public float OutlineWidth { get; set; }

    /// <summary>False leaves the outline alone.</summary>
    public bool IsFilled { get; set; } = true;

    protected override void Draw(Painter painter, SKRect area, float opacity)
    {
        if (area.Width <= 0 || area.Height <= 0 || opacity <= 0) return;

        var canvas = painter.Canvas;
        var outline = OutlineColor.WithAlpha(OutlineColor.A * opacity);
        var shape = Brush.RoundRect(IsBottomSquare ? area with { Bottom = area.Bottom + Radius } : area, Radius);

        // Skia has a quick way only for four equal corners, so the lower two are cut off rather than drawn square.
        if (IsBottomSquare)
        {
            canvas.Save();
            canvas.ClipRect(SKRect.Inflate(area, OutlineWidth, OutlineWidth) with { Bottom = area.Bottom });
        }

        if (IsFilled) canvas.DrawRoundRect(shape, Brush.Fill(Color.WithAlpha(opacity), Gradient(area)));
        if (OutlineWidth > 0) DrawOutline(canvas, shape, outline);
        if (!IsBottomSquare) return;

        canvas.Restore();
        canvas.DrawRect(SKRect.Inflate(area with { Top = area.Bottom }, OutlineWidth / 2, OutlineWidth / 2), Brush.Fill(outline));
    }

    protected override void OnDestroy() => _gradient?.Dispose();

    // Skia strokes square corners with round joins as a path, through an offscreen pass that stalls a software GPU; the
    // same outline as a ring between two round rectangles stays on its quick way.
    private void DrawOutline(SKCanvas canvas, SKRoundRect shape, Color color)
    {
        if (Radius > 0)
        {
            canvas.DrawRoundRect(shape, Brush.Stroke(color, OutlineWidth));
            return;
        }

        var (rect, half) = (shape.Rect, OutlineWidth / 2);
        var inner = Brush.InnerRoundRect(SKRect.Inflate(rect, -half, -half), 0);
        canvas.DrawRoundRectDifference(Brush.RoundRect(SKRect.Inflate(rect, half, half), half), inner, Brush.Fill(color));
    }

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
