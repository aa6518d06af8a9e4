/*
 * Keeps one fill paint, one stroke paint and two round rectangles in a Kit taken from the engine
 * context, and rewrites them on each request. A fill, a stroke and both shapes can be in use
 * together, but a second request of the same kind changes the object handed out before. Callers
 * therefore draw at once, and neither keep nor dispose what they get.
 */
using SkiaSharp;

namespace Qel.Engine;

/// <summary>
/// Lends graphics their paints, so that drawing allocates nothing. What it hands out is good until the next call.
/// </summary>
public static class Brush
{
    public static SKPaint Fill(Color color, SKShader? shader = null)
    {
        var paint = EngineContext.Local<Kit>().Fill;
        paint.Color = color.ToSkia();
        // Set even when null, or the gradient of an earlier fill would colour this one.
        paint.Shader = shader;
        return paint;
    }

    public static SKPaint Stroke(Color color, float width)
    {
        var paint = EngineContext.Local<Kit>().Stroke;
        paint.Color = color.ToSkia();
        paint.StrokeWidth = width;
        return paint;
    }

    internal static SKRoundRect RoundRect(SKRect area, float radius) => Shape(EngineContext.Local<Kit>().RoundRect, area, radius);

    /// <summary>A second shape, for what is drawn between two.</summary>
    internal static SKRoundRect InnerRoundRect(SKRect area, float radius) =>
        Shape(EngineContext.Local<Kit>().InnerRoundRect, area, radius);

    private static SKRoundRect Shape(SKRoundRect shape, SKRect area, float radius)
    {
        shape.SetRect(area, radius, radius);
        return shape;
    }

    private sealed class Kit : IDisposable
    {
        public SKPaint Fill { get; } = new() { IsAntialias = true };

        public SKPaint Stroke { get; } = new() { IsAntialias = true, IsStroke = true, StrokeJoin = SKStrokeJoin.Round };

        public SKRoundRect RoundRect { get; } = new();

        public SKRoundRect InnerRoundRect { get; } = new();

        public void Dispose()
        {
            Fill.Dispose();
            Stroke.Dispose();
            RoundRect.Dispose();
            InnerRoundRect.Dispose();
        }
    }
}
