/*
 * Scrolls by laying out its whole column at full height and then moving it up by Offset.
 * Gui.ScrollView sets Offset before the layout, and ArrangeContent bounds it once the height of
 * the content is known. Input doesn't move anything directly: ScrolledBy returns an action with
 * the new offset, which takes effect when a pass runs with it.
 */
using SkiaSharp;

namespace Qel.Engine;

/// <summary>A column of a fixed height that shows part of its content, with a bar at its right.</summary>
public sealed class GuiScrollView : GuiGroup
{
    private const float BarWidth = 11;
    private const float ShortestThumb = 30;

    private float _travel;

    /// <summary>How much of the content lies above the view.</summary>
    internal float Offset { get; set; }

    private float ThumbHeight => Math.Max(ShortestThumb, Area.Height * Area.Height / (Area.Height + _travel));

    internal GuiAction ScrolledBy(float distance) => new(Id, Math.Clamp(Offset + distance, 0, _travel));

    /// <summary>
    /// Content scrolled out of the area gets no pointer, and gaps in it count as the view itself.
    /// </summary>
    internal override GuiElement? HitTest(SKPoint point) => Area.Contains(point) ? base.HitTest(point) ?? this : null;

    internal override bool IsDraggedFrom(SKPoint point) => point.X >= Area.Right - BarWidth;

    internal override GuiAction? Press(SKPoint point) => IsDraggedFrom(point) ? Drag(point) : null;

    /// <summary>
    /// The thumb's middle goes to the pointer. ScrolledBy adds Offset, so it is subtracted here
    /// first to give an absolute place.
    /// </summary>
    internal override GuiAction? Drag(SKPoint point) =>
        _travel > 0 ? ScrolledBy((point.Y - Area.Top - ThumbHeight / 2) / (Area.Height - ThumbHeight) * _travel - Offset) : null;

    internal override void Draw(SKCanvas canvas)
    {
        canvas.Save();
        canvas.ClipRect(Area);
        base.Draw(canvas);
        canvas.Restore();

        var bar = Area with { Left = Area.Right - BarWidth + 3 };
        var thumbTop = bar.Top + (_travel > 0 ? Offset / _travel * (bar.Height - ThumbHeight) : 0);
        Fill(canvas, bar, GuiStyle.Well);
        Fill(canvas, bar with { Top = thumbTop, Bottom = thumbTop + ThumbHeight }, GuiStyle.Raised);
    }

    private protected override float ArrangeContent(float left, float top, float width)
    {
        var height = base.ArrangeContent(left, top, width - BarWidth);
        _travel = Math.Max(0, height - Height ?? 0);
        Offset = Math.Clamp(Offset, 0, _travel);
        MoveContentDown(-Offset);
        return height;
    }
}
