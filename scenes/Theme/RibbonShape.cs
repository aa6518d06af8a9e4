using SkiaSharp;

namespace Plenvara.Scenes;

/// <summary>An arched band with two notched tails, stretched over its rectangle.</summary>
public sealed class RibbonShape(Tone tone) : Graphic
{
    private const float DrawnWidth = 420;
    private const float DrawnHeight = 86;

    private readonly SKPath _tails = SKPath.ParseSvgPathData("M0 30H60V86H0L18 58ZM420 30H360V86H420L402 58Z");
    private readonly SKPath _band = SKPath.ParseSvgPathData("M44 10Q210 -10 376 10V74Q210 54 44 74Z");

    public Tone Tone { get; set; } = tone;

    protected override void Draw(Painter painter, SKRect area, float opacity)
    {
        var canvas = painter.Canvas;
        canvas.Save();
        canvas.Translate(area.Left, area.Top);
        canvas.Scale(area.Width / DrawnWidth, area.Height / DrawnHeight);
        DrawOutlined(canvas, _tails, Tone.Shade, opacity);
        DrawOutlined(canvas, _band, Tone.Face, opacity);
        canvas.Restore();
    }

    protected override void OnDestroy()
    {
        _tails.Dispose();
        _band.Dispose();
    }

    private static void DrawOutlined(SKCanvas canvas, SKPath path, Color color, float opacity)
    {
        canvas.DrawPath(path, Brush.Fill(color.WithAlpha(opacity)));
        canvas.DrawPath(path, Brush.Stroke(Palette.Ink.WithAlpha(opacity), Theme.OutlineWidth));
    }
}
