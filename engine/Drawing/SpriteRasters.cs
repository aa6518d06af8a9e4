using SkiaSharp;

namespace Qel.Engine;

/// <summary>The pixels of each sprite, made once for every size it is shown at.</summary>
internal sealed class SpriteRasters(GRContext? gpu)
{
    private const float StepsPerDoubling = 4;
    private const float LongestSide = 4096;

    private readonly Dictionary<(Sprite, int Step), SKImage> _images = [];

    public SKImage Get(Sprite sprite, float zoom, float pixelsPerUnit)
    {
        var step = (int)MathF.Ceiling(MathF.Log2(Math.Max(zoom, 0.05f)) * StepsPerDoubling - 0.25f);
        if (_images.TryGetValue((sprite, step), out var known)) return known;

        return _images[(sprite, step)] = Rasterise(sprite, pixelsPerUnit * MathF.Pow(2, step / StepsPerDoubling));
    }

    public void Clear()
    {
        foreach (var image in _images.Values) image.Dispose();
        _images.Clear();
    }

    private SKImage Rasterise(Sprite sprite, float scale)
    {
        var size = Vector2.Clamp(Vector2.Round(sprite.Size * scale), Vector2.One, new Vector2(LongestSide));
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y));
        surface.Canvas.Scale(size.X / sprite.Size.X, size.Y / sprite.Size.Y);
        surface.Canvas.DrawPicture(sprite.Picture);

        var pixels = surface.Snapshot();
        if (gpu is null || pixels.ToTextureImage(gpu) is not { } texture) return pixels;

        pixels.Dispose();
        return texture;
    }
}
