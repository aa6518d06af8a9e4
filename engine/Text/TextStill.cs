using SkiaSharp;

namespace Qel.Engine;

/// <summary>
/// A label's letters kept as pixels, for the frames in which drawing them would be slow: while it grows or shrinks, each
/// size needs its glyphs made anew, and while an outlined label fades it would need an offscreen pass of its own.
/// </summary>
internal sealed class TextStill : IDisposable
{
    private const float StepsPerDoubling = 4;

    private static readonly float Overshoot = MathF.Pow(2, 1 / StepsPerDoubling);

    private Raster? _raster;
    private SKRect _reach;
    private (TextBlock Block, float Scale, Painter Painter)? _madeFor;

    /// <param name="reach">What the letters cover, in the label's units.</param>
    /// <param name="scale">Device pixels to a unit of the label.</param>
    /// <param name="isZooming">Kept at a few sizes only, each as large as the letters or a little larger.</param>
    public void Draw(Painter painter, Label label, SKRect reach, float scale, bool isZooming, float opacity)
    {
        var block = label.Block;
        if (isZooming) scale = Step(Kept(scale, painter.Scale));
        // A painter's pixels may live on its GPU, where another painter can't read them.
        if (_raster is null || _madeFor != (block, scale, painter))
        {
            Dispose();
            _reach = OnWholePixels(painter.Canvas.TotalMatrix, reach);
            reach = _reach;
            using var recorder = new SKPictureRecorder();
            label.DrawLetters(recorder.BeginRecording(reach), block, opacity: 1);
            using var picture = recorder.EndRecording();
            _raster = painter.Rasterise(picture, reach, scale);
            _madeFor = (block, scale, painter);
        }

        painter.DrawRaster(_raster.Value, _reach, Color.White.WithAlpha(opacity));
    }

    // A popup pops up from about half its size to a little past it and back: its letters kept a step above their size at
    // rest serve all the way, and are made once rather than at every step.
    private static float Kept(float scale, float rest) =>
        scale >= rest / 2 && scale <= rest * Overshoot ? rest * Overshoot : scale;

    private static float Step(float scale) =>
        MathF.Pow(2, MathF.Ceiling(MathF.Log2(scale) * StepsPerDoubling - 0.25f) / StepsPerDoubling);

    // Where the pixels of the picture fall on those of the screen, the letters come out as sharp as if drawn there.
    private static SKRect OnWholePixels(SKMatrix matrix, SKRect reach)
    {
        if (matrix.SkewX != 0 || matrix.SkewY != 0 || !matrix.TryInvert(out var inverse)) return reach;

        var pixels = matrix.MapRect(reach);
        return inverse.MapRect(SKRect.Create(MathF.Floor(pixels.Left), MathF.Floor(pixels.Top),
            MathF.Ceiling(pixels.Right) - MathF.Floor(pixels.Left), MathF.Ceiling(pixels.Bottom) - MathF.Floor(pixels.Top)));
    }

    public void Dispose()
    {
        _raster?.Image.Dispose();
        _raster = null;
    }
}
