using SkiaSharp;

namespace Qel.Engine;

/// <summary>
/// The pixels of each sprite, made once for every size it is shown at, within a budget: what was shown longest ago goes
/// first. The art a frame shows is never dropped in that frame, so a frame that shows more than the budget only overruns it.
/// </summary>
internal sealed class SpriteRasters(GRContext? gpu)
{
    private const float StepsPerDoubling = 4;
    private const float LongestSide = 4095;

    private readonly Dictionary<(Sprite, int Step), LinkedListNode<Kept>> _kept = [];
    private readonly LinkedList<Kept> _byLastUse = [];
    private int _frame;
    private int _firstFrameSinceLetGo;

    /// <summary>At four bytes a pixel.</summary>
    public long Bytes { get; private set; }

    public int Count => _kept.Count;

    public int Made { get; private set; }

    /// <summary>What the pictures may take, but for those of the frame being drawn.</summary>
    public long Budget { get; set; } = Painter.MostArtBytes;

    /// <summary>Starts a frame: what was shown before it may go.</summary>
    public void NextFrame() => _frame++;

    public bool Has(Sprite sprite, float zoom) => _kept.ContainsKey((sprite, StepOf(zoom)));

    /// <summary>
    /// Whether the sprite's pictures at the zoom are made with an edge past their area at the right, at the foot, or both:
    /// see <see cref="Rasterise"/>.
    /// </summary>
    public (bool Across, bool Down) Padding(Sprite sprite, float zoom, float pixelsPerUnit)
    {
        var size = Pixels(new Vector2(sprite.Size.X, sprite.Size.Y), ScaleAt(StepOf(zoom), pixelsPerUnit));
        return (BitOperations.IsPow2((int)size.X), BitOperations.IsPow2((int)size.Y));
    }

    public Raster Get(Sprite sprite, float zoom, float pixelsPerUnit)
    {
        var step = StepOf(zoom);
        if (_kept.TryGetValue((sprite, step), out var known))
        {
            known.Value.LastFrame = _frame;
            if (known != _byLastUse.First)
            {
                _byLastUse.Remove(known);
                _byLastUse.AddFirst(known);
            }

            return known.Value.Raster;
        }

        var raster = Rasterise(sprite.Picture, SKRect.Create(sprite.Size.X, sprite.Size.Y), ScaleAt(step, pixelsPerUnit));
        var kept = new Kept((sprite, step), raster, _frame);
        _kept[kept.Key] = _byLastUse.AddFirst(kept);
        Bytes += kept.Bytes;
        Made++;
        while (Bytes > Budget && _byLastUse.Last!.Value.LastFrame != _frame) Drop(_byLastUse.Last);
        return raster;
    }

    /// <summary>Drops what no frame has shown since the last call, and starts counting again.</summary>
    public void LetGoOfUnshown()
    {
        while (_byLastUse.Last is { } oldest && oldest.Value.LastFrame < _firstFrameSinceLetGo) Drop(oldest);
        _firstFrameSinceLetGo = _frame + 1;
    }

    public void Clear()
    {
        foreach (var kept in _byLastUse) kept.Raster.Image.Dispose();
        _byLastUse.Clear();
        _kept.Clear();
        Bytes = 0;
    }

    /// <summary>The part of a drawing within an area, at about that many pixels to a unit.</summary>
    /// <remarks>
    /// Software OpenGL compiles each of its programs anew for a texture with a side that is a power of two, at 70 to 200
    /// KiB for every kind of drawing that meets one, kept as long as the game runs. Such a side gets one more pixel, so that
    /// all art is sampled alike; it repeats the edge and lies outside the area that is drawn.
    /// </remarks>
    public Raster Rasterise(SKPicture picture, SKRect area, float scale)
    {
        var size = Pixels(new Vector2(area.Width, area.Height), scale);
        var pixels = new Vector2(OffPowerOfTwo(size.X), OffPowerOfTwo(size.Y));
        using var surface = SKSurface.Create(new SKImageInfo((int)pixels.X, (int)pixels.Y));
        surface.Canvas.Scale(size.X / area.Width, size.Y / area.Height);
        surface.Canvas.Translate(-area.Left, -area.Top);
        surface.Canvas.DrawPicture(picture);
        using (var drawn = surface.PeekPixels()) RepeatEdges(drawn, (int)size.X, (int)size.Y);

        var image = surface.Snapshot();
        if (gpu is not null && image.ToTextureImage(gpu) is { } texture)
        {
            image.Dispose();
            image = texture;
        }

        return new Raster(image, SKRect.Create(size.X, size.Y));
    }

    // Drawn between pixels or scaled, the art is blended with the pixels just past its area, as if its edge went on there.
    private static void RepeatEdges(SKPixmap pixels, int width, int height)
    {
        var all = pixels.GetPixelSpan<uint>();
        var across = pixels.Width;
        for (var y = 0; y < height; y++) all.Slice(y * across + width, across - width).Fill(all[y * across + width - 1]);
        for (var y = height; y < pixels.Height; y++) all.Slice((height - 1) * across, across).CopyTo(all[(y * across)..]);
    }

    private static Vector2 Pixels(Vector2 area, float scale) =>
        Vector2.Clamp(Vector2.Round(area * scale), Vector2.One, new Vector2(LongestSide));

    private static float ScaleAt(int step, float pixelsPerUnit) => pixelsPerUnit * MathF.Pow(2, step / StepsPerDoubling);

    private static float OffPowerOfTwo(float side)
    {
        var whole = (int)side;
        while (BitOperations.IsPow2(whole)) whole++;
        return whole;
    }

    private static int StepOf(float zoom) => (int)MathF.Ceiling(MathF.Log2(Math.Max(zoom, 0.05f)) * StepsPerDoubling - 0.25f);

    // A canvas that has drawn the image holds its own reference, so it may be disposed before the frame is flushed.
    private void Drop(LinkedListNode<Kept> node)
    {
        _byLastUse.Remove(node);
        _kept.Remove(node.Value.Key);
        Bytes -= node.Value.Bytes;
        node.Value.Raster.Image.Dispose();
    }

    private sealed class Kept((Sprite, int) key, Raster raster, int frame)
    {
        public (Sprite, int) Key { get; } = key;

        public Raster Raster { get; } = raster;

        public long Bytes { get; } = 4L * raster.Image.Width * raster.Image.Height;

        public int LastFrame { get; set; } = frame;
    }
}

/// <summary>A drawing made into pixels, which may reach past its area into its edge repeated at the right or the foot.</summary>
/// <param name="Source">The pixels of the area.</param>
internal readonly record struct Raster(SKImage Image, SKRect Source);
