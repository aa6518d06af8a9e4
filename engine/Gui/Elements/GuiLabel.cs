/*
 * Lays out a text in two steps: MeasureContent asks for the unwrapped width of Text, and
 * ArrangeContent wraps ShownText to the width that was granted. The result stays in Lines, which
 * TextCorner and DrawText read, so neither works before the element is arranged. The text is
 * centred in the height of its area.
 */
using SkiaSharp;

namespace Qel.Engine;

/// <summary>A wrapping text on its style's plate, and the base of the controls that show one.</summary>
public class GuiLabel : GuiElement
{
    /// <summary>What it calls the control that follows it.</summary>
    internal virtual string? Caption => Text;

    private protected GuiText Lines { get; private set; } = null!;

    private protected SKPoint TextCorner => new(Area.Left + Style.Padding.X + Indent, Area.MidY - Lines.Height / 2);

    private protected virtual string ShownText => Text;

    private protected virtual float Indent => 0;

    internal override GuiElement? HitTest(SKPoint point) => this is GuiButton or GuiTextArea ? base.HitTest(point) : null;

    internal override void Draw(SKCanvas canvas)
    {
        base.Draw(canvas);
        DrawText(canvas, GuiStyle.Letters);
    }

    private protected void DrawText(SKCanvas canvas, Color color) => Lines.Draw(canvas, TextCorner, color * Tint);

    private protected override (float Wanted, float Least) MeasureContent()
    {
        var width = MathF.Ceiling(Owner.Texts.Get(Text, Style).Width) + Indent + 2 * Style.Padding.X;
        return (width, Math.Min(width, NarrowWidth));
    }

    private protected override float ArrangeContent(float left, float top, float width)
    {
        Lines = Owner.Texts.Get(ShownText, Style, Math.Max(1, width - Indent));
        // With a vertical padding of 3 the floor is 21 - 6 = 15, and Arrange adds the 6 again.
        return Math.Max(Lines.Height, LineHeight - 2 * Style.Padding.Y);
    }
}
