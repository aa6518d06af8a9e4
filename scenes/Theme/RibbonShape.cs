/*
 * Draws a tone's ribbon once at a fixed size into a sprite, which instances share through a static
 * cache, and on each draw stretches that sprite over the graphic's rectangle. Tone is a record, so
 * tones of equal colours find the same sprite.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Plenvara.Scenes;

/// <summary>An arched band with two notched tails, stretched over its rectangle.</summary>
public sealed class RibbonShape(Tone tone) : Graphic
{
    private const float DrawnWidth = 420;
    private const float DrawnHeight = 86;

    // The outline reaches this far beyond the drawn rectangle.
    private const float Margin = Theme.OutlineWidth;

    // Its curved outlines are slow for a GPU to draw afresh, so each look is drawn once and shown as a picture.
    private static readonly ConcurrentDictionary<Tone, Sprite> Looks = new();

    public Tone Tone { get; set; } = tone;

    protected override void Draw(Painter painter, SKRect area, float opacity)
    {
        if (area.Width <= 0 || area.Height <= 0 || opacity <= 0) return;

        var (zoomX, zoomY) = (area.Width / DrawnWidth, area.Height / DrawnHeight);
        // The sprite holds the margin too, so the target grows by the margin at each axis's own
        // zoom, which lands the 420 by 86 drawing exactly on the area. At 840 by 86 that adds 6 at
        // each side and 3 above and below.
        var reach = new SKRect(area.Left - Margin * zoomX, area.Top - Margin * zoomY, area.Right + Margin * zoomX,
            area.Bottom + Margin * zoomY);
        painter.DrawSprite(Looks.GetOrAdd(Tone, Draw), reach, Color.White.WithAlpha(opacity), Math.Max(zoomX, zoomY));
    }

    private static Sprite Draw(Tone tone)
    {
        using var tails = SKPath.ParseSvgPathData("M0 30H60V86H0L18 58ZM420 30H360V86H420L402 58Z");
        // The control point at y -10 lifts the arch's middle only to y 0, the top of the drawn
        // height.
        using var band = SKPath.ParseSvgPathData("M44 10Q210 -10 376 10V74Q210 54 44 74Z");
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(DrawnWidth + 2 * Margin, DrawnHeight + 2 * Margin));
        canvas.Translate(Margin, Margin);
        // Tails go first: they run in to x 60 and the band starts at 44, so it covers their inner
        // ends.
        DrawOutlined(canvas, tails, tone.Shade);
        DrawOutlined(canvas, band, tone.Face);
        return Sprite.FromPicture($"ribbon {tone.Face}", recorder.EndRecording());
    }

    private static void DrawOutlined(SKCanvas canvas, SKPath path, Color color)
    {
        using var fill = new SKPaint { IsAntialias = true, Color = color.ToSkia() };
        using var stroke = new SKPaint
        {
            IsAntialias = true,
            IsStroke = true,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeWidth = Theme.OutlineWidth,
            Color = Palette.Ink.ToSkia(),
        };
        canvas.DrawPath(path, fill);
        canvas.DrawPath(path, stroke);
    }
}
