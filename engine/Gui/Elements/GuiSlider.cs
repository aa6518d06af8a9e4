using SkiaSharp;

namespace Qel.Engine;

/// <summary>A knob on a horizontal track.</summary>
public sealed class GuiSlider : GuiElement
{
    private const float KnobRadius = 6;

    /// <summary>It leaves this much of a field's width to the label that shows its value.</summary>
    private const float ReadOutWidth = 48;

    /// <summary>From 0 at the left end to 1 at the right.</summary>
    internal float Share { get; init; }

    private SKRect Track => new(Area.Left + KnobRadius, Area.MidY - 2, Area.Right - KnobRadius, Area.MidY + 2);

    internal override bool IsDraggedFrom(SKPoint point) => true;

    internal override GuiAction? Press(SKPoint point) => new(Id, Math.Clamp((point.X - Track.Left) / Track.Width, 0, 1));

    internal override void Draw(SKCanvas canvas)
    {
        var knob = float.Lerp(Track.Left, Track.Right, Math.Clamp(Share, 0, 1));
        Fill(canvas, Track, GuiStyle.Well);
        Fill(canvas, Track with { Right = knob }, GuiStyle.Accent);
        canvas.DrawCircle(knob, Area.MidY, KnobRadius, Brush.Fill(GuiStyle.Letters * Tint));
    }

    private protected override (float Wanted, float Least) MeasureContent() =>
        (FieldWidths.Wanted - ReadOutWidth, NarrowWidth / 2);

    private protected override float ArrangeContent(float left, float top, float width) => LineHeight;
}
