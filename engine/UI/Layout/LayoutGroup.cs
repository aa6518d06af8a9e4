namespace Qel.Engine;

internal enum Axis { Horizontal, Vertical }

/// <summary>A component that knows how large its node would like to be.</summary>
internal interface ILayoutContent
{
    float MeasureWidth();

    float MeasureHeight(float width);
}

/// <summary>
/// Gives each active child a slot. The child is anchored in it as in a parent: it fills it, unless it has a size.
/// </summary>
public abstract class LayoutGroup : RectComponent, ILayoutContent
{
    private readonly List<RectNode> _members = [];

    public Padding Padding { get; set => Reshape(ref field, value); }

    public float Spacing { get; set => Reshape(ref field, value); }

    float ILayoutContent.MeasureWidth() => MeasureWidth(Members()) + Padding.Size.X;

    float ILayoutContent.MeasureHeight(float width) => MeasureHeight(Members(), width - Padding.Size.X) + Padding.Size.Y;

    internal void Arrange(Rect area) =>
        Arrange(Members(), new Rect(area.Min + new Vector2(Padding.Left, Padding.Bottom), area.Size - Padding.Size));

    private protected abstract float MeasureWidth(List<RectNode> members);

    private protected abstract float MeasureHeight(List<RectNode> members, float width);

    private protected abstract void Arrange(List<RectNode> members, Rect area);

    private protected float Gaps(int count) => Math.Max(0, count - 1) * Spacing;

    private List<RectNode> Members()
    {
        _members.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
            if (Node.Children[i] is RectNode { IsIgnoredByLayout: false } child) _members.Add(child);
        return _members;
    }
}
