namespace Qel.Engine;

/// <summary>
/// A node with a rectangle, anchored in its parent's rectangle or in the slot that the parent's <see cref="LayoutGroup"/>
/// gives it. A new one fills that space. Under a screen canvas its world position is its position on the screen.
/// </summary>
public partial class RectNode(string name = "") : Node(name)
{
    public Vector2 AnchorMin { get; set => Reshape(ref field, value); }

    public Vector2 AnchorMax { get; set => Reshape(ref field, value); } = Vector2.One;

    /// <summary>The point that the node is placed by, and turns and scales about.</summary>
    public Vector2 Pivot { get; set => Reshape(ref field, value); } = Anchor.Center;

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition { get; set => Reshape(ref field, value); }

    /// <summary>How much larger than the space between its anchors the node is: its size, where they coincide.</summary>
    public Vector2 SizeDelta { get; set => Reshape(ref field, value); }

    /// <summary>Takes the width of its content, whatever the anchors say.</summary>
    public bool FitsWidth { get; set => Reshape(ref field, value); }

    /// <summary>Takes the height of its content, whatever the anchors say.</summary>
    public bool FitsHeight { get; set => Reshape(ref field, value); }

    /// <summary>From the lower anchor to the bottom left corner.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the upper anchor to the top right corner.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + SizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>In the node's own space, around the pivot.</summary>
    public Rect Rect
    {
        get
        {
            Settle();
            return _rect;
        }
    }

    public Vector2 Size => Rect.Size;

    /// <summary>A node that a layout group places ignores the x and y given here.</summary>
    public override Vector3 LocalPosition
    {
        get
        {
            Settle();
            return base.LocalPosition;
        }
        set
        {
            var current = LocalPosition;
            base.LocalPosition = current with { Z = value.Z };
            if (!IsInGroup) AnchoredPosition = new Vector2(value.X, value.Y) - AnchorPoint(_slot);
        }
    }

    /// <summary>False for every point while the node is scaled to nothing.</summary>
    public bool Contains(Vector2 screenPoint) => Rect.Contains(ScreenToLocal(screenPoint));

    public Vector2 LocalToScreen(Vector2 point) => Vector2.Transform(point, WorldMatrix.Flatten());

    /// <summary>Not a number while the node is scaled to nothing.</summary>
    public Vector2 ScreenToLocal(Vector2 point) =>
        Matrix3x2.Invert(WorldMatrix.Flatten(), out var inverse) ? Vector2.Transform(point, inverse) : Vector2.NaN;

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + SizeDelta * Pivot;
    }

    private void Reshape<T>(ref T part, T value) where T : IEquatable<T>
    {
        if (part.Equals(value)) return;
        part = value;
        InvalidateLayout();
    }
}
