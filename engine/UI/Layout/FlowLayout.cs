/*
 * Measures and arranges through the same walk, Flow, so the height asked for follows the same line
 * breaks as the placing when the width is the same. The preferred width is that of all members on
 * one line.
 */
namespace Qel.Engine;

/// <summary>Sets children like words in a paragraph: from the top left, in lines of equal height.</summary>
public sealed class FlowLayout(float lineHeight) : LayoutGroup
{
    private protected override float MeasureWidth(List<RectNode> members)
    {
        var width = Gaps(members.Count);
        foreach (var member in members) width += member.PreferredWidth;
        return width;
    }

    private protected override float MeasureHeight(List<RectNode> members, float width) =>
        Flow(members, new Rect(Vector2.Zero, new Vector2(width, 0)), arranges: false) * lineHeight;

    private protected override void Arrange(List<RectNode> members, Rect area) => Flow(members, area, arranges: true);

    /// <summary>Answers the number of lines.</summary>
    private int Flow(List<RectNode> members, Rect area, bool arranges)
    {
        var (lines, used) = (0, 0f);
        foreach (var member in members)
        {
            var size = new Vector2(Math.Min(member.PreferredWidth, area.Width), lineHeight);
            if (lines == 0 || used + size.X > area.Width) (lines, used) = (lines + 1, 0);
            if (arranges) member.Arrange(new Rect(new Vector2(area.Min.X + used, area.Max.Y - lines * lineHeight), size));
            used += size.X + Spacing;
        }

        return lines;
    }
}
