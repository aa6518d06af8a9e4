/*
 * Computes rectangles lazily: InvalidateLayout marks a node and its ancestors, and Settle, run
 * before a rectangle is read, arranges from the topmost RectNode down. Sizes that follow content
 * are measured from the children up and cached until the next invalidation. Arrange turns a slot
 * into _rect and a local position, then passes _rect to the layout group, if there is one, and to
 * the children that no group places.
 */
namespace Qel.Engine;

// A change marks the way up to the top of the tree. The next read lays out the marked branches and those whose space changed.
public partial class RectNode
{
    private Rect _slot;
    private Rect _rect;
    private bool _isLayoutStale = true;
    private float? _contentWidth;
    private (float Width, float Height)? _contentHeight;

    /// <summary>The width that the node asks of a layout group, margins included.</summary>
    internal float PreferredWidth =>
        FitsWidth ? ContentWidth : Stretches(Axis.Horizontal) ? ContentWidth - SizeDelta.X : SizeDelta.X;

    internal bool IsIgnoredByLayout => !IsActive || Get<LayoutElement>() is { IsIgnored: true };

    /// <summary>
    /// Leaves IsActive out, unlike IsIgnoredByLayout, so an inactive child still counts as placed
    /// by its group.
    /// </summary>
    private bool IsInGroup => Parent?.Get<LayoutGroup>() is not null && Get<LayoutElement>() is not { IsIgnored: true };

    private float ContentWidth => _contentWidth ??= Get<ILayoutContent>()?.MeasureWidth() ?? WidestChild();

    internal bool Stretches(Axis axis) =>
        AnchorMin[(int)axis] != AnchorMax[(int)axis] && !(axis == Axis.Horizontal ? FitsWidth : FitsHeight);

    /// <summary>
    /// Reverses Arrange's use of SizeDelta: with anchors at 0 and 1, content 100 high and a
    /// SizeDelta.Y of -20, it asks for 120, and a slot of 120 gives 100 back.
    /// </summary>
    internal float PreferredHeight(float slotWidth) =>
        FitsHeight ? ContentHeight(WidthIn(slotWidth))
        : Stretches(Axis.Vertical) ? ContentHeight(WidthIn(slotWidth)) - SizeDelta.Y
        : SizeDelta.Y;

    internal void InvalidateLayout()
    {
        // Ancestors lose their measurements too, since their content size may be built from this
        // node's.
        for (var node = this; node is not null; node = node.Parent as RectNode)
            (node._isLayoutStale, node._contentWidth, node._contentHeight) = (true, null, null);
    }

    internal void Arrange(Rect slot)
    {
        if (!_isLayoutStale && slot == _slot) return;

        var width = WidthIn(slot.Width);
        var height = FitsHeight ? ContentHeight(width) : slot.Height * (AnchorMax.Y - AnchorMin.Y) + SizeDelta.Y;
        var size = Vector2.Max(new Vector2(width, height), Vector2.Zero);
        (_slot, _rect, _isLayoutStale) = (slot, new Rect(-Pivot * size, size), false);
        // Goes to the base property because the override's setter could rewrite AnchoredPosition
        // and invalidate the layout again.
        base.LocalPosition = new Vector3(AnchorPoint(slot) + AnchoredPosition, base.LocalPosition.Z);

        var group = Get<LayoutGroup>();
        group?.Arrange(_rect);
        // With a group, this reaches only the children that the layout ignores, inactive ones
        // included.
        for (var i = 0; i < Children.Count; i++)
            if (Children[i] is RectNode child && (group is null || child.IsIgnoredByLayout)) child.Arrange(_rect);
    }

    private protected override void Settle()
    {
        var top = this;
        while (top.Parent is RectNode parent) top = parent;
        // Stale marks climb to the top, so its flag alone tells whether a node below was
        // invalidated.
        if (top._isLayoutStale) top.Arrange(top.Get<Canvas>() is { IsInWorld: false } ? new Rect(default, Screen.Size) : default);
    }

    private protected override void OnChildrenChanged() => InvalidateLayout();

    private protected override void OnParentChanged() => InvalidateLayout();

    private Vector2 AnchorPoint(Rect slot) => slot.Min + slot.Size * Vector2.Lerp(AnchorMin, AnchorMax, Pivot);

    private float WidthIn(float slotWidth) => FitsWidth ? ContentWidth : slotWidth * (AnchorMax.X - AnchorMin.X) + SizeDelta.X;

    private float ContentHeight(float width)
    {
        // Only the last measured width is kept. An empty cache compares unequal too, and so gets
        // filled.
        if (_contentHeight?.Width != width)
            _contentHeight = (width, Get<ILayoutContent>()?.MeasureHeight(width) ?? TallestChild(width));
        return _contentHeight.Value.Height;
    }

    internal float WidestChild()
    {
        var widest = 0f;
        for (var i = 0; i < Children.Count; i++)
            if (Children[i] is RectNode { IsIgnoredByLayout: false } child) widest = Math.Max(widest, child.PreferredWidth);
        return widest;
    }

    internal float TallestChild(float width)
    {
        var tallest = 0f;
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is RectNode { IsIgnoredByLayout: false } child)
                tallest = Math.Max(tallest, child.PreferredHeight(width));
        }

        return tallest;
    }
}
