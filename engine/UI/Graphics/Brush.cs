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

    internal static SKRoundRect RoundRect(SKRect area, float radius)
    {
        var shape = EngineContext.Local<Kit>().RoundRect;
        shape.SetRect(area, radius, radius);
        return shape;
    }

    private sealed class Kit : IDisposable
    {
        public SKPaint Fill { get; } = new() { IsAntialias = true };

        public SKPaint Stroke { get; } = new() { IsAntialias = true, IsStroke = true, StrokeJoin = SKStrokeJoin.Round };

        public SKRoundRect RoundRect { get; } = new();


        public void Dispose()
        {
            Fill.Dispose();
            Stroke.Dispose();
            RoundRect.Dispose();
        }
    }
}
