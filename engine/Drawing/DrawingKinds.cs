using SkiaSharp;

namespace Qel.Engine;

/// <summary>
/// Draws once each kind of drawing that the game's screens make, at rest and as its motions grow, turn and squash it. A GPU
/// builds a program the first time it meets a kind, which on a software one takes a frame's time or more; drawn where nothing
/// shows it, at the start, no frame of play pays for that.
/// </summary>
/// <remarks>
/// Each program is kept for as long as the game runs, and with software OpenGL it costs about a megabyte, so only the kinds
/// that the screens are seen to need are here. Each is sent on its own: drawn among others, the GPU would take some of
/// them in one batch, which needs a program of its own.
/// </remarks>
public static class DrawingKinds
{
    private const float Side = 96;
    private const float Radius = 18;

    /// <summary>How far apart rounding can leave a mask's corners.</summary>
    private const float Hair = 1 / 64f;

    private static readonly float[] Radii = [0, 2, Radius, Box.Round];

    /// <summary>Leaves the canvas as it found it, but for what it drew; the caller clears that away.</summary>
    public static void DrawEach(Painter painter)
    {
        var canvas = painter.Canvas;
        using var kit = new Kit(painter);
        var saved = canvas.Save();
        canvas.Translate(Side, Side);
        kit.DrawShapes();
        kit.DrawArt();
        kit.DrawLetters();
        kit.DrawFilledWithin(kit.Masked);
        kit.DrawFilledWithin(kit.MaskedUneven);
        kit.DrawNearlyEmptyBars();
        kit.DrawFilledWithin(kit.CutToASliver, outlined: true);

        // As a popup grows in, and as the calendar turns and squashes nearly flat while its page flips.
        canvas.Scale(1.7f);
        kit.DrawFilledWithin(kit.Masked);
        kit.DrawFilledWithin(kit.MaskedUneven);
        kit.DrawNearlyEmptyBars();
        kit.DrawFilledWithin(clip: null, wide: true);
        canvas.Scale(1 / 1.7f);

        // As the calendar pops in and out, at the start of its growth a thousandth of a pixel across.
        canvas.Save();
        canvas.Scale(1 / 30_000f);
        kit.DrawFilledWithin(clip: null, wide: true, outlined: true);
        canvas.Restore();
        canvas.RotateDegrees(7);
        kit.DrawFilledWithin(clip: null);
        kit.DrawFilledWithin(kit.CutSquare, wide: true, outlined: true);
        canvas.Save();
        canvas.Scale(1.14f, 0.034f);
        kit.DrawFilledWithin(kit.CutSquare, wide: true, outlined: true);
        canvas.Restore();
        canvas.RotateDegrees(-7);
        canvas.Scale(1.14f, 0.034f);
        kit.DrawFilledWithin(clip: null, wide: true, outlined: true);
        kit.DrawFilledWithin(kit.CutSquare, wide: true, outlined: true);
        kit.DrawFilledWithin(kit.CutToASliver, outlined: true);
        canvas.RestoreToCount(saved);
    }

    private sealed class Kit : IDisposable
    {
        private readonly Painter _painter;
        private readonly SKCanvas _canvas;
        private readonly GRContext? _gpu;
        private readonly SKPaint _fill = new() { IsAntialias = true, Color = SKColors.Coral };
        private readonly SKPaint _stroke = Stroke(3, SKColors.Teal);
        private readonly SKPaint _line = Stroke(7, SKColors.Gold);

        private readonly SKPaint _eraser = new()
        {
            IsAntialias = true,
            IsStroke = true,
            StrokeCap = SKStrokeCap.Round,
            BlendMode = SKBlendMode.Clear,
        };

        private readonly SKShader _gradient = SKShader.CreateLinearGradient(
            SKPoint.Empty, new SKPoint(0, Side), [SKColors.Gold, SKColors.Brown], SKShaderTileMode.Clamp);

        private readonly SKPath _ray = SKPath.ParseSvgPathData("M0 0L-8 -90H8Z");
        private readonly SKRoundRect _round = new();
        private readonly SKRoundRect _inner = new();
        private readonly SKPoint[] _corners = [.. Enumerable.Repeat(new SKPoint(Radius, Radius), 4)];
        private readonly Raster _art;
        private readonly SKFont[] _fonts;
        private readonly SKTextBlob[] _words;

        public Kit(Painter painter)
        {
            _painter = painter;
            _canvas = painter.Canvas;
            _gpu = _canvas.Context as GRContext;
            using var picture = Picture();
            _art = painter.Rasterise(picture, SKRect.Create(Side, Side), painter.Scale);
            _fonts = [.. new[] { 15f, 34f, 90f }.Select(Typeface.Regular.CreateFont)];
            _words = [.. _fonts.Select(font => SKTextBlob.Create("Aa", font)!)];
        }

        private static SKRect Wide => SKRect.Create(Side * 2.5f, Side);

        private static SKRect Square => SKRect.Create(Side, Side);

        /// <summary>
        /// A round mask, as a bar or a panel has. Where a mask falls, rounding can leave its corners a hair apart, and the
        /// GPU cuts to such a mask with other programs than to one whose corners are circles; so this is set in whole
        /// pixels, where its corners are circles, and <see cref="MaskedUneven"/> a hair apart.
        /// </summary>
        public void Masked(SKCanvas canvas) => MaskInPixels(canvas, Radius);

        public void MaskedUneven(SKCanvas canvas) => MaskInPixels(canvas, Radius - Hair);

        /// <summary>A card's band or a scroll, cut off square.</summary>
        public void CutSquare(SKCanvas canvas) => canvas.ClipRect(Wide with { Bottom = Wide.MidY + 0.4f });

        /// <summary>
        /// A card's band cut off square as the calendar's page is when it flips edge on: to a sliver under half a pixel tall,
        /// its top edge a hair above a row of pixels. The GPU can't leave out what it cuts off by whole rows of pixels then,
        /// so it tests each pixel against it, with programs of their own.
        /// </summary>
        public void CutToASliver(SKCanvas canvas)
        {
            var placed = canvas.TotalMatrix;
            var row = MathF.Floor(placed.TransY) + 1;
            canvas.ResetMatrix();
            canvas.ClipRect(new SKRect(0, MathF.BitDecrement(row), short.MaxValue, row + 0.47f));
            canvas.SetMatrix(placed);
        }

        /// <summary>The boxes' shapes, a gradient's and a sunburst's rays.</summary>
        public void DrawShapes()
        {
            _fill.Shader = _gradient;
            Send(_canvas.DrawRect, Wide, _fill);
            _fill.Shader = null;
            Send(_canvas.DrawRect, Wide, _fill);
            foreach (var radius in Radii)
            {
                _round.SetRect(Wide, radius, radius);
                Send(_canvas.DrawRoundRect, _round, _fill);
                Send(_canvas.DrawRoundRect, _round, _stroke);
            }

            _round.SetRect(SKRect.Inflate(Wide, 2, 2), 2, 2);
            _inner.SetRect(SKRect.Inflate(Wide, -2, -2), 0, 0);
            _canvas.DrawRoundRectDifference(_round, _inner, _fill);
            Sent();
            Send(_canvas.DrawPath, _ray, _fill);

            // A chart's leg: a slanted line, which the GPU draws as a box turned along it.
            _canvas.DrawLine(0, 0, Side, Side / 3, _line);
            Sent();
        }

        private void MaskInPixels(SKCanvas canvas, float rightRadius)
        {
            var placed = canvas.TotalMatrix;
            canvas.SetMatrix(OnPixels(placed));
            (_corners[1].X, _corners[2].X) = (rightRadius, rightRadius);
            _round.SetRectRadii(Wide, _corners);
            canvas.ClipRoundRect(_round, antialias: true);
            canvas.SetMatrix(placed);
        }

        /// <summary>
        /// A bar's fill within each mask, round at its ends and narrower than it is tall, as when nearly empty.
        /// </summary>
        public void DrawNearlyEmptyBars()
        {
            foreach (var mask in new Action<SKCanvas>[] { Masked, MaskedUneven })
            {
                _canvas.Save();
                mask(_canvas);
                _round.SetRect(SKRect.Create(Side / 8, Side / 5), Box.Round, Box.Round);
                Send(_canvas.DrawRoundRect, _round, _fill);
                _canvas.Restore();
            }
        }

        /// <summary>Boxes within a clip, filled and, if asked, outlined.</summary>
        public void DrawFilledWithin(Action<SKCanvas>? clip, bool wide = false, bool outlined = false)
        {
            _canvas.Save();
            clip?.Invoke(_canvas);
            foreach (var radius in Radii)
            {
                _round.SetRect(wide ? Wide : Square, radius, radius);
                Send(_canvas.DrawRoundRect, _round, _fill);
                if (outlined) Send(_canvas.DrawRoundRect, _round, _stroke);
            }

            if (wide) Send(_canvas.DrawRect, Wide, _fill);
            _canvas.Restore();
        }

        /// <summary>
        /// Art as the painter draws it: plain, faded, tinted, washed out to white, and rubbed away; each both blended, and
        /// a pixel to a pixel, where the GPU takes the nearest pixel and so needs a program of its own.
        /// </summary>
        public void DrawArt()
        {
            var onPixels = OnPixels(_canvas.TotalMatrix);
            var pixels = SKRect.Create(_art.Image.Width, _art.Image.Height);
            foreach (var (tint, flash) in new[]
            {
                (Color.White, 0f), (Color.White.WithAlpha(0.5f), 0), (new Color(0.75f, 0.9f, 1), 0),
                (new Color(1, 0.5f, 0.5f, 0.8f), 0), (Color.White, 0.5f),
            })
            {
                _canvas.Save();
                _canvas.Scale(1.5f);
                _painter.DrawRaster(_art, Square, tint, flash);
                Sent();
                _canvas.SetMatrix(onPixels);
                _painter.DrawImage(_art.Image, pixels, tint, flash);
                Sent();
                _canvas.Restore();
            }

            // Within a picture of its own, as a fading popup draws it.
            _canvas.SaveLayer(Square, null);
            _painter.DrawRaster(_art, Square, Color.White.WithAlpha(0.5f));
            Sent();
            _painter.DrawRaster(_art, Square, Color.White);
            foreach (var (width, end) in new[] { (20f, new SKPoint(85, 30)), (12f, new SKPoint(Side, Side)) })
            {
                _eraser.StrokeWidth = width;
                _canvas.DrawLine(new SKPoint(10, 10), end, _eraser);
                Sent();
            }

            _canvas.Restore();
            Sent();
        }

        /// <summary>Letters filled and outlined, at rest and faded as one picture.</summary>
        public void DrawLetters()
        {
            foreach (var isFaded in new[] { false, true })
            {
                if (isFaded) _painter.SaveFaded(0.5f);
                foreach (var words in _words)
                {
                    _canvas.DrawText(words, 0, Side / 2, _stroke);
                    Sent();
                    _canvas.DrawText(words, 0, Side / 2, _fill);
                    Sent();
                }

                if (isFaded) _canvas.Restore();
                Sent();
            }
        }

        public void Dispose()
        {
            IDisposable[] kept = [_fill, _stroke, _line, _eraser, _gradient, _ray, _round, _inner, _art.Image];
            foreach (var each in kept) each.Dispose();
            foreach (var words in _words) words.Dispose();
            foreach (var font in _fonts) font.Dispose();
        }

        private void Send<T>(Action<T, SKPaint> draw, T shape, SKPaint paint)
        {
            draw(shape, paint);
            Sent();
        }

        private void Sent() => _gpu?.Flush();

        private static SKPaint Stroke(float width, SKColor color) => new()
        {
            IsAntialias = true,
            IsStroke = true,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeWidth = width,
            Color = color,
        };

        private static SKMatrix OnPixels(SKMatrix placed) =>
            SKMatrix.CreateTranslation(MathF.Round(placed.TransX), MathF.Round(placed.TransY));

        private static SKPicture Picture()
        {
            using var recorder = new SKPictureRecorder();
            using var paint = new SKPaint { IsAntialias = true, Color = SKColors.SeaGreen };
            recorder.BeginRecording(Square).DrawCircle(Side / 2, Side / 2, Side / 2.5f, paint);
            return recorder.EndRecording();
        }
    }
}
