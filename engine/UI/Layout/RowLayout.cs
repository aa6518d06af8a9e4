/*
 * Relies on Divide for the widths, both to measure the height and to place the members from left
 * to right.
 */
namespace Qel.Engine;

/// <summary>Lays children out from left to right, each in a slot as high as the row.</summary>
public class RowLayout : LineLayout
{
    private protected override float MeasureWidth(List<RectNode> members)
    {
        var width = Gaps(members.Count);
        foreach (var member in members) width += member.PreferredWidth;
        return width;
    }

    private protected override float MeasureHeight(List<RectNode> members, float width)
    {
        // Widths come first because a member's height can depend on its width. The room's height
        // of 0 is not read on the horizontal axis.
        var (widths, _) = Divide(members, Axis.Horizontal, new Vector2(width, 0));
        var height = 0f;
        for (var i = 0; i < members.Count; i++) height = Math.Max(height, members[i].PreferredHeight(widths[i]));
        return height;
    }

    private protected override void Arrange(List<RectNode> members, Rect area)
    {
        // Divided anew, since the area may differ from the width that was measured.
        var (widths, lead) = Divide(members, Axis.Horizontal, area.Size);
        var left = area.Min.X + lead;
        for (var i = 0; i < members.Count; i++)
        {
            members[i].Arrange(new Rect(left, area.Min.Y, widths[i], area.Height));
            left += widths[i] + Spacing;
        }
    }
}
