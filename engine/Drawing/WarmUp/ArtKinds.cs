using SkiaSharp;

namespace Qel.Engine;

/// <summary>
/// The painter's own ways of drawing art, for a warm-up: what a scene's art looks like to the GPU whatever the art is.
/// </summary>
/// <remarks>
/// Each is sent on its own: drawn among others, the GPU would take some of them in one batch, which needs a program of its
/// own. It leaves the canvas as it found it, but for what it drew.
/// </remarks>
public static class ArtKinds
{
    /// <summary>
    /// Art as the painter draws it in each of the looks given, both blended, grown as a sprite is by its zoom, and a pixel to a
    /// pixel, where the GPU takes the nearest pixel and so needs a program of its own; then within a picture of its own, as a
    /// fading panel draws it.
    /// </summary>
    public static void DrawArt(Painter painter, Sprite art, IEnumerable<(Color Tint, float Flash)> looks)
    {
        var area = SKRect.Create(art.Size.X, art.Size.Y);
        var pixels = painter.Rasterise(art.Picture, area, painter.Scale);
        try
        {
            Draw(painter, pixels, area, looks);
        }
        finally
        {
            pixels.Image.Dispose();
        }
    }

    private static void Draw(Painter painter, Raster pixels, SKRect area, IEnumerable<(Color Tint, float Flash)> looks)
    {
        var canvas = painter.Canvas;
        var onPixels = OnPixels(canvas.TotalMatrix);
        var whole = SKRect.Create(pixels.Image.Width, pixels.Image.Height);
        foreach (var (tint, flash) in looks)
        {
            canvas.Save();
            canvas.Scale(1.5f);
            painter.DrawRaster(pixels, area, tint, flash);
            Sent(canvas);
            canvas.SetMatrix(onPixels);
            painter.DrawImage(pixels.Image, whole, tint, flash);
            Sent(canvas);
            canvas.Restore();
        }

        canvas.SaveLayer(area, null);
        painter.DrawRaster(pixels, area, Color.White.WithAlpha(0.5f));
        Sent(canvas);
        painter.DrawRaster(pixels, area, Color.White);
        canvas.Restore();
        Sent(canvas);
    }

    private static void Sent(SKCanvas canvas) => (canvas.Context as GRContext)?.Flush();

    private static SKMatrix OnPixels(SKMatrix placed) =>
        SKMatrix.CreateTranslation(MathF.Round(placed.TransX), MathF.Round(placed.TransY));
}
