using SkiaSharp;

namespace Qel.Engine;

/// <summary>
/// The engine's kinds of drawing, its boxes, masks and art, each drawn once where the caller has placed the canvas, so that a
/// GPU builds its programs for them before a frame needs one. Which of them to draw, under which motions, and with which of
/// its own shapes, is for whoever knows what the screens draw; on a software GPU a program takes a frame's time or more.
/// </summary>
/// <remarks>
/// Each is sent on its own: drawn among others, the GPU would take some of them in one batch, which needs a program of its
/// own. Each call leaves the canvas as it found it, but for what it drew.
/// </remarks>
public sealed class DrawingKinds : IDisposable
{
    private const float Side = 96;

    /// <summary>How far apart rounding can leave a mask's corners.</summary>
    private const float Hair = 1 / 64f;

    // The side of the smallest texture that a GPU keeps a picture of a shape in, in pixels.
    private const float SmallestTexture = 16;

    private readonly Painter _painter;
    private readonly SKPaint _fill = new() { IsAntialias = true, Color = SKColors.Coral };
    private readonly SKPaint _stroke;
    private readonly SKPaint _line = Stroke(1, SKColors.Gold);

    private readonly SKShader _gradient = SKShader.CreateLinearGradient(
        SKPoint.Empty, new SKPoint(0, Side), [SKColors.Gold, SKColors.Brown], SKShaderTileMode.Clamp);

    private readonly SKRoundRect _round = new();
    private readonly SKRoundRect _inner = new();
    private readonly float _radius;
    private readonly float[] _radii;
    private readonly SKPoint[] _corners;
    private readonly Raster _art;

    /// <summary>For boxes rounded and outlined as the caller's are, and masks as round.</summary>
    public DrawingKinds(Painter painter, float radius, float outlineWidth)
    {
        _painter = painter;
        _radius = radius;
        _radii = [0, 2, radius, Box.Round];
        _corners = [.. Enumerable.Repeat(new SKPoint(radius, radius), 4)];
        _stroke = Stroke(outlineWidth, SKColors.Teal);
        using var picture = Picture();
        _art = painter.Rasterise(picture, SKRect.Create(Side, Side), painter.Scale);
    }

    private static SKRect Wide => SKRect.Create(Side * 2.5f, Side);

    private static SKRect Square => SKRect.Create(Side, Side);

    private static SKRect SquareCut => Wide with { Bottom = Wide.MidY + 0.4f };

    private SKCanvas Canvas => _painter.Canvas;

    /// <summary>
    /// Boxes plain, in a gradient at rest and faded, rounded and outlined, a frame's edge, then the caller's own shape filled
    /// and a slanted line as wide as the caller draws its lines.
    /// </summary>
    public void DrawShapes(SKPath shape, float lineWidth)
    {
        var canvas = Canvas;
        _fill.Shader = _gradient;
        Send(canvas.DrawRect, Wide, _fill);

        // Faded, as a screen is while another takes its place, the gradient takes the paint's alpha, with a program for that.
        _fill.Color = _fill.Color.WithAlpha(128);
        Send(canvas.DrawRect, Wide, _fill);
        _fill.Color = _fill.Color.WithAlpha(255);
        _fill.Shader = null;
        Send(canvas.DrawRect, Wide, _fill);
        foreach (var radius in _radii)
        {
            _round.SetRect(Wide, radius, radius);
            Send(canvas.DrawRoundRect, _round, _fill);
            Send(canvas.DrawRoundRect, _round, _stroke);
        }

        _round.SetRect(SKRect.Inflate(Wide, 2, 2), 2, 2);
        _inner.SetRect(SKRect.Inflate(Wide, -2, -2), 0, 0);
        canvas.DrawRoundRectDifference(_round, _inner, _fill);
        Sent();
        Send(canvas.DrawPath, shape, _fill);

        // A slanted line, which the GPU draws as a box turned along it.
        _line.StrokeWidth = lineWidth;
        canvas.DrawLine(0, 0, Side, Side / 3, _line);
        Sent();
    }

    /// <summary>
    /// Art as the painter draws it: plain, faded, tinted, washed out to white; each both blended, and a pixel to a pixel,
    /// where the GPU takes the nearest pixel and so needs a program of its own. Then within a picture of its own, as a fading
    /// panel draws it, rubbed away there by that paint.
    /// </summary>
    public void DrawArt(SKPaint rubbing)
    {
        var canvas = Canvas;
        var onPixels = OnPixels(canvas.TotalMatrix);
        var pixels = SKRect.Create(_art.Image.Width, _art.Image.Height);
        foreach (var (tint, flash) in new[]
        {
            (Color.White, 0f), (Color.White.WithAlpha(0.5f), 0), (new Color(0.75f, 0.9f, 1), 0),
            (new Color(1, 0.5f, 0.5f, 0.8f), 0), (Color.White, 0.5f),
        })
        {
            canvas.Save();
            canvas.Scale(1.5f);
            _painter.DrawRaster(_art, Square, tint, flash);
            Sent();
            canvas.SetMatrix(onPixels);
            _painter.DrawImage(_art.Image, pixels, tint, flash);
            Sent();
            canvas.Restore();
        }

        canvas.SaveLayer(Square, null);
        _painter.DrawRaster(_art, Square, Color.White.WithAlpha(0.5f));
        Sent();
        _painter.DrawRaster(_art, Square, Color.White);
        var width = rubbing.StrokeWidth;
        foreach (var (across, end) in new[] { (20f, new SKPoint(85, 30)), (12f, new SKPoint(Side, Side)) })
        {
            rubbing.StrokeWidth = across;
            canvas.DrawLine(new SKPoint(10, 10), end, rubbing);
            Sent();
        }

        rubbing.StrokeWidth = width;
        canvas.Restore();
        Sent();
    }

    /// <summary>Boxes of each rounding within a cut, filled and, if asked, outlined.</summary>
    public void DrawBoxes(DrawingCut cut, bool wide = false, bool outlined = false)
    {
        var canvas = Canvas;
        canvas.Save();
        CutTo(cut);
        foreach (var radius in _radii)
        {
            _round.SetRect(wide ? Wide : Square, radius, radius);
            Send(canvas.DrawRoundRect, _round, _fill);
            if (outlined) Send(canvas.DrawRoundRect, _round, _stroke);
        }

        if (wide) Send(canvas.DrawRect, Wide, _fill);
        canvas.Restore();
    }

    /// <summary>
    /// A wide round box outlined within a cut, squashed or stretched in the canvas's pixels so that what shows of its outline
    /// reaches a power of two pixels down or across, give or take two, up to as far as it may be stretched each way. Past a
    /// size, a GPU draws such an outline, turned, from a picture of it in a texture with sides a power of two, and clamps
    /// the picture only on a side that it does not fill: a program for each side filled and not.
    /// </summary>
    public void DrawOutlinesFillingTextures(DrawingCut cut, float mostAcross, float mostDown)
    {
        var canvas = Canvas;
        var placed = canvas.TotalMatrix;
        var outline = Wide;
        outline.Inflate(_stroke.StrokeWidth / 2, _stroke.StrokeWidth / 2);
        var reach = placed.MapRect(outline);
        if (cut == DrawingCut.Square) reach.Intersect(placed.MapRect(SquareCut));
        _round.SetRect(Wide, _radius, _radius);
        foreach (var isDown in new[] { true, false })
        {
            var (natural, most) = isDown ? (reach.Height, mostDown) : (reach.Width, mostAcross);
            for (var pixels = SmallestTexture; pixels <= natural * most + 2; pixels *= 2)
            {
                for (var near = -2; near <= 2; near++)
                {
                    var stretch = (pixels + near) / natural;
                    canvas.Save();
                    canvas.SetMatrix(placed.PostConcat(isDown
                        ? SKMatrix.CreateScale(1, stretch, reach.Left, reach.Top)
                        : SKMatrix.CreateScale(stretch, 1, reach.Left, reach.Top)));
                    CutTo(cut);
                    Send(canvas.DrawRoundRect, _round, _stroke);
                    canvas.Restore();
                }
            }
        }
    }

    /// <summary>
    /// A bar's fill within each round mask, round at its ends and narrower than it is tall, as when nearly empty.
    /// </summary>
    public void DrawNearlyEmptyBars()
    {
        var canvas = Canvas;
        foreach (var cut in new[] { DrawingCut.Round, DrawingCut.RoundUneven })
        {
            canvas.Save();
            CutTo(cut);
            _round.SetRect(SKRect.Create(Side / 8, Side / 5), Box.Round, Box.Round);
            Send(canvas.DrawRoundRect, _round, _fill);
            canvas.Restore();
        }
    }

    public void Dispose()
    {
        IDisposable[] kept = [_fill, _stroke, _line, _gradient, _round, _inner, _art.Image];
        foreach (var each in kept) each.Dispose();
    }

    private void CutTo(DrawingCut cut)
    {
        var canvas = Canvas;
        switch (cut)
        {
            case DrawingCut.Round:
                MaskInPixels(canvas, _radius);
                break;
            case DrawingCut.RoundUneven:
                MaskInPixels(canvas, _radius - Hair);
                break;
            case DrawingCut.Square:
                canvas.ClipRect(SquareCut);
                break;
            case DrawingCut.SquareBottom:
                canvas.ClipRect(Wide with { Bottom = Wide.Bottom - _radius });
                break;
            case DrawingCut.Sliver:
                var placed = canvas.TotalMatrix;
                var row = MathF.Floor(placed.TransY) + 1;
                canvas.ResetMatrix();
                canvas.ClipRect(new SKRect(0, MathF.BitDecrement(row), short.MaxValue, row + 0.47f));
                canvas.SetMatrix(placed);
                break;
        }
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

    private void Send<T>(Action<T, SKPaint> draw, T shape, SKPaint paint)
    {
        draw(shape, paint);
        Sent();
    }

    private void Sent() => (Canvas.Context as GRContext)?.Flush();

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
