/*
 * Takes its length as width in a row and as height in a column, which it learns from Parent, so it
 * must be added before layout.
 */
using SkiaSharp;

namespace Qel.Engine;

/// <summary>Empty room along its row or column.</summary>
internal sealed class GuiSpace(float length) : GuiElement
{
    internal override bool Stretches => false;

    internal override GuiElement? HitTest(SKPoint point) => null;

    private protected override (float Wanted, float Least) MeasureContent() => Parent!.IsRow ? (length, length) : default;

    private protected override float ArrangeContent(float left, float top, float width) => Parent!.IsRow ? 0 : length;
}
