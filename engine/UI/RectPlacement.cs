namespace Qel.Engine;

/// <summary>
/// Places rectangles in the terms of a picture: distances count from the top left corner, or inward from an edge.
/// </summary>
public static class RectPlacement
{
    public static RectNode Sized(this RectNode node, float width, float height) => node.Width(width).Height(height);

    public static RectNode Sized(this RectNode node, float side) => node.Sized(side, side);

    public static RectNode Width(this RectNode node, float width) => node.Fix(Axis.Horizontal, width, fits: false);

    public static RectNode Height(this RectNode node, float height) => node.Fix(Axis.Vertical, height, fits: false);

    public static RectNode FitWidth(this RectNode node) => node.Fix(Axis.Horizontal, 0, fits: true);

    public static RectNode FitHeight(this RectNode node) => node.Fix(Axis.Vertical, 0, fits: true);

    public static RectNode Fit(this RectNode node) => node.FitWidth().FitHeight();

    /// <summary>Puts the top left corner at a point.</summary>
    public static RectNode Place(this RectNode node, float left, float top, float width, float height) =>
        node.Sized(width, height).At(left + width / 2, top + height / 2);

    /// <summary>Puts the centre at a point. A node without a size of its own takes its content's.</summary>
    public static RectNode At(this RectNode node, float x, float y)
    {
        if (node.Stretches(Axis.Horizontal)) node.FitWidth();
        if (node.Stretches(Axis.Vertical)) node.FitHeight();
        node.AnchorMin = node.AnchorMax = Anchor.TopLeft;
        node.Pivot = Anchor.Center;
        node.AnchoredPosition = new Vector2(x, -y);
        return node;
    }

    /// <summary>
    /// Holds a sized node against an <see cref="Anchor"/> of its parent, the given distances inward (from the middle: right and
    /// down). Along a side that has no size it goes on stretching.
    /// </summary>
    public static RectNode Pin(this RectNode node, Vector2 anchor, float x = 0, float y = 0)
    {
        var offset = new Vector2(anchor.X == 1 ? -x : x, anchor.Y == 0 ? y : -y);
        for (var axis = 0; axis < 2; axis++)
        {
            var stretches = node.Stretches((Axis)axis);
            if (stretches && anchor[axis] == 0.5f && offset[axis] == 0) continue;

            node.Pivot = node.Pivot.WithElement(axis, anchor[axis]);
            node.AnchoredPosition = node.AnchoredPosition.WithElement(axis, offset[axis]);
            if (!stretches) node.AnchorToPivot(axis);
        }

        return node;
    }

    public static RectNode Inset(this RectNode node, float margin) => node.Inset(margin, margin, margin, margin);

    public static RectNode Inset(this RectNode node, float x, float y) => node.Inset(x, y, x, y);

    /// <summary>Keeps margins to the parent's edges, along the sides that stretch.</summary>
    public static RectNode Inset(this RectNode node, float left = 0, float top = 0, float right = 0, float bottom = 0)
    {
        var (min, max) = (node.OffsetMin, node.OffsetMax);
        if (node.Stretches(Axis.Horizontal)) (min.X, max.X) = (left, -right);
        if (node.Stretches(Axis.Vertical)) (min.Y, max.Y) = (bottom, -top);
        (node.OffsetMin, node.OffsetMax) = (min, max);
        return node;
    }

    /// <summary>In a row or a column, takes a share of the room that the others leave.</summary>
    public static RectNode Grow(this RectNode node, float share = 1) => node.With(new LayoutElement { Share = share });

    /// <summary>Stays out of the parent's layout and of its measured size, as a backdrop or a badge does.</summary>
    public static RectNode Floating(this RectNode node) => node.With(new LayoutElement { IsIgnored = true });

    public static RectNode Named(this RectNode node, string name)
    {
        node.Name = name;
        return node;
    }

    private static RectNode Fix(this RectNode node, Axis axis, float size, bool fits)
    {
        if (node.Stretches(axis)) node.AnchorToPivot((int)axis);
        node.SizeDelta = node.SizeDelta.WithElement((int)axis, size);
        if (axis == Axis.Horizontal) node.FitsWidth = fits;
        else node.FitsHeight = fits;
        return node;
    }

    private static void AnchorToPivot(this RectNode node, int axis)
    {
        node.AnchorMin = node.AnchorMin.WithElement(axis, node.Pivot[axis]);
        node.AnchorMax = node.AnchorMax.WithElement(axis, node.Pivot[axis]);
    }
}
