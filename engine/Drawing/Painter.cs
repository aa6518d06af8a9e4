using SkiaSharp;

namespace Qel.Engine;

/// <summary>Draws on the host's canvas, and keeps what makes that cheap: the paints and each sprite's pixels.</summary>
public sealed class Painter : IDisposable
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly Dictionary<(Sprite, int), SKImage> _rasters = [];
    private readonly SKPaint _spritePaint = new();

    /// <summary>In screen units with y pointing down, as Skia has it.</summary>
    public SKCanvas Canvas { get; private set; } = null!;

    /// <summary>Physical pixels to a screen unit.</summary>
    public float Scale { get; private set; }

    public void Begin(SKCanvas canvas, float scale)
    {
        if (scale != Scale) DropRasters();
        Canvas = canvas;
        Scale = scale;
    }

    /// <param name="zoom">How many screen units one unit of the art covers at rest, which decides how finely it is kept.</param>
    public void DrawSprite(Sprite sprite, SKRect destination, Color tint, float zoom = 1)
    {
        _spritePaint.Color = Color.White.WithAlpha(tint.A).ToSkia();
        Canvas.DrawImage(Raster(sprite, zoom), destination, Smooth, _spritePaint);
    }

    public void Dispose()
    {
        DropRasters();
        _spritePaint.Dispose();
    }

    private SKImage Raster(Sprite sprite, float zoom)
    {
        var quarters = Math.Max(1, (int)MathF.Ceiling(zoom * 4 - 0.01f));
        if (_rasters.TryGetValue((sprite, quarters), out var known)) return known;

        var size = sprite.Size * (Scale * quarters / 4);
        var info = new SKImageInfo((int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y));
        using var surface = SKSurface.Create(info);
        surface.Canvas.Scale(info.Width / sprite.Size.X, info.Height / sprite.Size.Y);
        surface.Canvas.DrawPicture(sprite.Picture);
        return _rasters[(sprite, quarters)] = surface.Snapshot();
    }

    private void DropRasters()
    {
        foreach (var raster in _rasters.Values) raster.Dispose();
        _rasters.Clear();
    }
}
