using SkiaSharp;

namespace Qel.Engine;

/// <summary>Draws on the host's canvas, and keeps what makes that cheap: the paints and each sprite's pixels.</summary>
/// <param name="gpu">The context of the canvases it will draw on; null for the CPU. It must outlive the painter.</param>
public sealed class Painter(GRContext? gpu = null) : IDisposable
{
    /// <summary>
    /// What the art kept as pixels may take in a window 1,080 pixels tall or smaller, but for what a single frame shows: the
    /// art of the lobby and of a life, at the sizes they are shown at, fit within it. What was shown longest ago goes first.
    /// </summary>
    public const long MostArtBytes = 16L << 20;

    // Physical pixels to a screen unit in a window 1,080 pixels tall.
    private const float BudgetScale = 1.125f;

    private const int FlashSteps = 16;
    private const float StandInSide = 96;

    // Pixels across the side of a stand-in with an edge past it: a power of two.
    private const int PaddedSide = 64;
    private const int MostFilters = 1024;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SpriteRasters _rasters = new(gpu);
    private readonly Dictionary<(uint Multiply, uint Add), SKColorFilter> _filters = [];
    private readonly SKPaint _paint = new();
    private List<(Sprite Sprite, float Zoom)>? _ahead;
    // The picture drawn for art while warming up, and those drawn for art made with an edge past it, by where that edge is.
    private readonly Raster?[] _standIns = new Raster?[4];
    private int _aheadLeft;

    /// <summary>In screen units with y pointing down, as Skia has it.</summary>
    public SKCanvas Canvas { get; private set; } = null!;

    /// <summary>Physical pixels to a screen unit.</summary>
    public float Scale { get; private set; }

    /// <summary>What the art kept as pixels takes, and how many pictures of it were made in all, for watching memory.</summary>
    public (long Bytes, int Pictures, int Made) ArtKept => (_rasters.Bytes, _rasters.Count, _rasters.Made);

    /// <summary>
    /// What the art kept as pixels may take at that scale: it grows with the pixels the screen covers, so that a larger
    /// display keeps the same pictures as a window 1,080 pixels tall does, and makes them as seldom.
    /// </summary>
    public static long MostArtBytesAt(float scale) =>
        (long)(MostArtBytes * Math.Max(1, (double)scale * scale / (BudgetScale * BudgetScale)));

    public void Begin(SKCanvas canvas, float scale)
    {
        if (scale != Scale)
        {
            DropStandIn();
            _rasters.Clear();
            _rasters.Budget = MostArtBytesAt(scale);
        }

        _rasters.NextFrame();
        Canvas = canvas;
        Scale = scale;
    }

    /// <summary>
    /// Lets go of the art that no frame has shown since the last call. Called as each module starts, it keeps the art of the
    /// module just ended, much of which the next shows too, and drops that of the ones before, which a long game would
    /// otherwise keep for as long as the budget allows.
    /// </summary>
    public void LetGoOfUnshownArt() => _rasters.LetGoOfUnshown();

    /// <param name="zoom">How many screen units one unit of the art covers at rest, which decides how finely it is kept.</param>
    /// <param name="flash">From 0 to 1: how far the art is washed out to white.</param>
    public void DrawSprite(Sprite sprite, SKRect destination, Color tint, float zoom = 1, float flash = 0)
    {
        if (_ahead is not null && !DrawsAhead(sprite, zoom)) return;

        var isStoodIn = StandsInForArt && !_rasters.Has(sprite, zoom);
        DrawRaster(isStoodIn ? StandIn(_rasters.Padding(sprite, zoom, Scale)) : _rasters.Get(sprite, zoom, Scale),
            destination, tint, flash);
    }

    /// <summary>
    /// While true, art that is not kept as pixels is drawn from one picture made for that, as a warm-up draws it: what the
    /// GPU does with art is the same whatever it shows, and the screens' own pictures are made as they first show. The art's
    /// own pictures would have an edge past their area at some sizes, which takes the GPU a program of its own to leave out,
    /// and so does the picture that stands in for them.
    /// </summary>
    internal bool StandsInForArt { get; set; }

    /// <summary>True while the painter only makes art into pixels, drawing where nothing is shown.</summary>
    internal bool IsAhead => _ahead is not null;

    /// <summary>
    /// Draws a branch of the screen on a canvas that shows nothing, making up to so many pictures of the art that is not yet
    /// kept; the art met is listed, to be kept by <see cref="Keep"/> until it shows.
    /// </summary>
    /// <returns>Whether all of it is made.</returns>
    internal bool DrawAhead(SKCanvas nowhere, Node branch, List<(Sprite, float)> met, int pictures)
    {
        var shown = Canvas;
        (Canvas, _ahead, _aheadLeft) = (nowhere, met, pictures);
        met.Clear();
        try
        {
            Engine.Canvas.DrawAhead(branch, this);
            return _aheadLeft >= 0;
        }
        finally
        {
            (Canvas, _ahead) = (shown, null);
        }
    }

    /// <summary>Counts the art as shown in this frame, so that the budget keeps it; what was dropped is made again.</summary>
    internal void Keep(List<(Sprite Sprite, float Zoom)> art)
    {
        foreach (var (sprite, zoom) in art) _rasters.Get(sprite, zoom, Scale);
    }

    private bool DrawsAhead(Sprite sprite, float zoom)
    {
        _ahead!.Add((sprite, zoom));
        if (_rasters.Has(sprite, zoom)) return true;

        return --_aheadLeft >= 0;
    }

    public void DrawImage(SKImage image, SKRect destination, Color tint, float flash = 0) =>
        Canvas.DrawImage(image, destination, Smooth, PaintFor(tint, flash));

    /// <summary>Draws pixels made by <see cref="Rasterise"/> so that their drawing fills the destination.</summary>
    internal void DrawRaster(Raster raster, SKRect destination, Color tint, float flash = 0) =>
        Canvas.DrawImage(raster.Image, raster.Source, destination, Smooth, PaintFor(tint, flash));

    /// <summary>Pixels of the part of a drawing within an area, for a graphic that keeps them itself and disposes them.</summary>
    internal Raster Rasterise(SKPicture picture, SKRect area, float pixelsPerUnit) =>
        _rasters.Rasterise(picture, area, pixelsPerUnit);

    /// <summary>Saves the canvas. What is drawn up to the restore fades as one picture, with no part showing through.</summary>
    public void SaveFaded(float alpha)
    {
        if (alpha >= 1) Canvas.Save();
        else Canvas.SaveLayer(PaintFor(Color.White.WithAlpha(alpha), flash: 0));
    }

    public void Dispose()
    {
        DropStandIn();
        _paint.Dispose();
        _rasters.Clear();
        DropFilters();
    }

    private Raster StandIn((bool Across, bool Down) padding)
    {
        var index = (padding.Across ? 1 : 0) + (padding.Down ? 2 : 0);
        if (_standIns[index] is { } made) return made;

        // The GPU leaves the edge out on the side it lies on, or on both, by a program for each, and so a side without one is
        // kept off a power of two.
        var side = (int)MathF.Round(StandInSide * Scale);
        if (BitOperations.IsPow2(side)) side++;
        var area = SKRect.Create((padding.Across ? PaddedSide : side) / Scale, (padding.Down ? PaddedSide : side) / Scale);
        using var recorder = new SKPictureRecorder();
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        recorder.BeginRecording(area).DrawOval(area.MidX, area.MidY, area.Width / 2.5f, area.Height / 2.5f, paint);
        using var picture = recorder.EndRecording();
        return (_standIns[index] = _rasters.Rasterise(picture, area, Scale)).Value;
    }

    private void DropStandIn()
    {
        for (var i = 0; i < _standIns.Length; i++)
        {
            _standIns[i]?.Image.Dispose();
            _standIns[i] = null;
        }
    }

    private SKPaint? PaintFor(Color tint, float flash)
    {
        if (tint == Color.White && flash <= 0) return null;

        var white = MathF.Round(Math.Clamp(flash, 0, 1) * FlashSteps) / FlashSteps;
        var multiply = Color.Lerp(tint, Color.Black, white).WithAlpha(1).ToSkia();
        _paint.Color = Color.White.WithAlpha(tint.A).ToSkia();
        _paint.ColorFilter = multiply == SKColors.White ? null : Filter(multiply, new Color(white, white, white).ToSkia());
        return _paint;
    }

    private SKColorFilter Filter(SKColor multiply, SKColor add)
    {
        var key = ((uint)multiply, (uint)add);
        if (_filters.TryGetValue(key, out var known)) return known;

        if (_filters.Count == MostFilters) DropFilters();
        return _filters[key] = SKColorFilter.CreateLighting(multiply, add);
    }

    private void DropFilters()
    {
        foreach (var filter in _filters.Values) filter.Dispose();
        _filters.Clear();
    }
}
