/*
 * Asks for the members' preferred heights plus the gaps, then places them by the heights that
 * Divide settles for the real room.
 */
namespace Qel.Engine;

/// <summary>Lays children out from top to bottom, each in a slot as wide as the column.</summary>
public sealed class ColumnLayout : LineLayout
{
    private protected override float MeasureWidth(List<RectNode> members) => RectNode.WidestChild();

    private protected override float MeasureHeight(List<RectNode> members, float width)
    {
        var height = Gaps(members.Count);
        foreach (var member in members) height += member.PreferredHeight(width);
        return height;
    }

    private protected override void Arrange(List<RectNode> members, Rect area)
    {
        var (heights, lead) = Divide(members, Axis.Vertical, area.Size);
        // Y points up, so slots are cut downwards: from a top of 100, heights 30 and 20 with
        // spacing 10 start at y 70 and 40.
        var top = area.Max.Y - lead;
        for (var i = 0; i < members.Count; i++)
        {
            members[i].Arrange(new Rect(area.Min.X, top - heights[i], area.Width, heights[i]));
            top -= heights[i] + Spacing;
        }
    }
}
