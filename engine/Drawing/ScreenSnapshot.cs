using SkiaSharp;

namespace Qel.Engine;

/// <summary>Takes a small, blurred picture of what the cameras show, to go behind a popup.</summary>
public static class ScreenSnapshot
{
    private const int Reduction = 4;

    /// <summary>Captures on the next frame. The picture is as soft as that many passes of a blur of that strength.</summary>
    public static async Task<RenderTexture> CaptureBlurred(int strength, int passes)
    {
        await Wait.NextFrame();

        var info = new SKImageInfo(Screen.Width / Reduction, Screen.Height / Reduction);
        using var surface = SKSurface.Create(info);
        using var painter = new Painter();
        var sigma = 2 * strength * MathF.Sqrt(passes);
        using var blur = SKImageFilter.CreateBlur(sigma, sigma, SKShaderTileMode.Clamp, null, info.Rect);
        using var blurred = new SKPaint { ImageFilter = blur };

        surface.Canvas.SaveLayer(blurred);
        surface.Canvas.Scale(1f / Reduction);
        painter.Begin(surface.Canvas, 1f / Reduction);
        EngineContext.Local<Compositor>().DrawCameras(painter);
        surface.Canvas.Restore();
        return new RenderTexture(Screen.Width, Screen.Height) { Snapshot = surface.Snapshot() };
    }
}
