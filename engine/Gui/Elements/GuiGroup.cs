/*
 * Holds the children of one group, names them, and lays them out in two walks down the tree.
 * Measure gathers the wanted and least widths from the leaves up; Arrange then hands widths down
 * and takes heights back, so Measure has to come first. Positions are absolute within the layer,
 * which is why moving a group has to move its children too. Drawing goes through the children in
 * order and hit testing in reverse, so what is painted on top is hit first.
 */
using SkiaSharp;

namespace Qel.Engine;

/// <summary>A row or a column. A row shares out its spare room, and short of room narrows its widest members most.</summary>
public class GuiGroup : GuiElement
{
    private const float Spacing = 3;

    private readonly List<GuiElement> _children = [];

    internal bool IsRow { get; init; }

    internal bool IsWindow { get; init; }

    /// <summary>Set for a group that stands outside its parent's layout.</summary>
    internal SKPoint? Corner { get; init; }

    internal override bool Stretches => Width is null && _children.Exists(child => child.Stretches);

    internal override IEnumerable<GuiElement> Branch => _children.SelectMany(child => child.Branch).Prepend(this);

    // A control is known by its place and its caption, so that one which moves up into that place gets no stray click or key.
    internal void Add(GuiElement child)
    {
        var caption = child is GuiButton { Text.Length: > 0 } ? child.Text : (_children.LastOrDefault() as GuiLabel)?.Caption;
        // The parent's id goes into the hash, so a group must itself be added before anything is
        // added to it. A group leaves the caption out, since a changed label before it would
        // otherwise change the ids of its whole content.
        child.Id = HashCode.Combine(Id, _children.Count, child.GetType(), child is GuiGroup ? null : caption);
        child.Parent = this;
        _children.Add(child);
    }

    internal override void MoveDown(float distance)
    {
        base.MoveDown(distance);
        MoveContentDown(distance);
    }

    internal override GuiElement? HitTest(SKPoint point)
    {
        for (var i = _children.Count - 1; i >= 0; i--)
            if (_children[i].HitTest(point) is { } hit) return hit;
        return IsWindow ? base.HitTest(point) : null;
    }

    internal override void Draw(SKCanvas canvas)
    {
        base.Draw(canvas);
        foreach (var child in _children)
            if (!canvas.QuickReject(child.Area)) child.Draw(canvas);
    }

    private protected void MoveContentDown(float distance)
    {
        foreach (var child in _children) child.MoveDown(distance);
    }

    private protected override (float Wanted, float Least) MeasureContent()
    {
        foreach (var child in _children) child.Measure();
        return (Total(child => child.Widths.Wanted), Total(child => child.Widths.Least));

        float Total(Func<GuiElement, float> width) => 2 * Style.Padding.X
            + (IsRow ? _children.Sum(width) + Gaps() : _children.Select(width).DefaultIfEmpty().Max());
    }

    private protected override float ArrangeContent(float left, float top, float width) =>
        IsRow ? ArrangeRow(left, top, width) : ArrangeColumn(left, top, width);

    private float Gaps() => Spacing * Math.Max(0, _children.Count(child => child is not GuiSpace) - 1);

    private float ArrangeRow(float left, float top, float width)
    {
        var spare = width - Gaps() - _children.Sum(child => child.Widths.Wanted);
        var shares = _children.Sum(ShareOf);
        var height = 0f;
        foreach (var child in _children)
        {
            // With 206 of width and two gaps, members that want 120, 120 and 40 and can do with
            // 60, 60 and 40 are 80 short. The shares are 60, 60 and 0, so they get 80, 80 and 40.
            child.Arrange(left, top, child.Widths.Wanted + (shares > 0 ? spare * ShareOf(child) / shares : 0));
            left = child.Area.Right + (child is GuiSpace ? 0 : Spacing);
            height = Math.Max(height, child.Area.Height);
        }

        return height;

        float ShareOf(GuiElement child) => spare < 0 ? child.Widths.Wanted - child.Widths.Least : child.Stretches ? 1 : 0;
    }

    private float ArrangeColumn(float left, float top, float width)
    {
        var next = top;
        foreach (var child in _children)
        {
            var own = Math.Min(child.Width ?? width, width);
            if (child is GuiGroup { Corner: { } corner })
            {
                child.Arrange(corner.X, corner.Y, own);
                continue;
            }

            child.Arrange(left, next, own);
            if (child.Area.Height > 0) next = child.Area.Bottom + Spacing;
        }

        // Takes off the gap after the last child that has a height; the floor of 0 is for a column
        // with nothing in it.
        return Math.Max(0, next - top - Spacing);
    }
}
