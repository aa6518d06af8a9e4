/*
 * Draws a toggle's box according to whether it is on, then its text, with the tick scaled to the
 * box's side.
 */
using SkiaSharp;

namespace Qel.Engine;

/// <summary>A toggle drawn as a ticked or empty box before its text.</summary>
internal sealed class GuiCheckBox : GuiButton
{
    private const float Side = 14;

    private protected override float Indent => Side + 5;

    internal override void Draw(SKCanvas canvas)
    {
        // An area narrower than 14 shrinks the box, and the tick with it, whose stroke is 2 wide
        // at full size.
        var side = Math.Min(Side, Area.Width);
        var box = SKRect.Create(Area.Left, Area.Top + (LineHeight - side) / 2, side, side);
        Fill(canvas, box, IsOn ? GuiStyle.Accent : GuiStyle.Raised);
        if (IsOn)
        {
            var tick = Brush.Stroke(GuiStyle.Ink * Tint, side / 7);
            canvas.DrawLine(At(0.22f, 0.5f), At(0.47f, 0.75f), tick);
            canvas.DrawLine(At(0.38f, 0.74f), At(0.78f, 0.28f), tick);
        }
        else
        {
            // Inset by 1, so that the raised fill beneath stays visible as a border.
            Fill(canvas, SKRect.Inflate(box, -1, -1), GuiStyle.Well);
        }

        DrawText(canvas, GuiStyle.Letters);

        // Takes fractions of the box: (0.5, 0.5) is its centre at any size.
        SKPoint At(float x, float y) => new(box.Left + x * side, box.Top + y * side);
    }

    private protected override (float Wanted, float Least) MeasureContent() => Text == "" ? FieldWidths : base.MeasureContent();
}
