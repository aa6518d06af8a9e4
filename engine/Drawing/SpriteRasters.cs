using SkiaSharp;

namespace Qel.Engine;

/// <summary>The pixels of each sprite, made once for every size it is shown at.</summary>
internal sealed class SpriteRasters(GRContext? gpu)
{
    private const float StepsPerDoubling = 4;
    private const float LongestSide = 4096;

    private readonly Dictionary<(Sprite, int Step), SKImage> _images = [];

    /// <summary>At four bytes a pixel.</summary>
    public long Bytes { get; private set; }

    public int Count => _images.Count;

    public int Made { get; private set; }

    public SKImage Get(Sprite sprite, float zoom, float pixelsPerUnit)
    {
        var step = (int)MathF.Ceiling(MathF.Log2(Math.Max(zoom, 0.05f)) * StepsPerDoubling - 0.25f);
        if (_images.TryGetValue((sprite, step), out var known)) return known;

        var scale = pixelsPerUnit * MathF.Pow(2, step / StepsPerDoubling);
        var image = Rasterise(sprite.Picture, SKRect.Create(sprite.Size.X, sprite.Size.Y), scale);
        Bytes += 4L * image.Width * image.Height;
        Made++;
        return _images[(sprite, step)] = image;
    }

    public void Clear()
    {
        foreach (var image in _images.Values) image.Dispose();
        _images.Clear();
        Bytes = 0;
    }

    /// <summary>The part of a drawing within an area, at about that many pixels to a unit.</summary>
    public SKImage Rasterise(SKPicture picture, SKRect area, float scale)
    {
        var size = Vector2.Round(new Vector2(area.Width, area.Height) * scale);
        size = Vector2.Clamp(size, Vector2.One, new Vector2(LongestSide));
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y));
        surface.Canvas.Scale(size.X / area.Width, size.Y / area.Height);
        surface.Canvas.Translate(-area.Left, -area.Top);
        surface.Canvas.DrawPicture(picture);

        var pixels = surface.Snapshot();
        if (gpu is null || pixels.ToTextureImage(gpu) is not { } texture) return pixels;

        pixels.Dispose();
        return texture;
    }
}
