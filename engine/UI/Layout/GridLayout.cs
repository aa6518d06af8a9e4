/*
 * Sizes all cells alike, from CellSize or by splitting the room, and finds each member's row and
 * column from its index. Split undoes the sum used for measuring: cells times count, plus gaps.
 */
namespace Qel.Engine;

/// <summary>Lays children out in rows of equal cells, from the top. A row that is not full is centred.</summary>
public sealed class GridLayout : LayoutGroup
{
    public int Columns { get; set => Reshape(ref field, Math.Max(1, value)); } = 1;

    /// <summary>Without one, the cells share the whole rectangle.</summary>
    public Vector2? CellSize { get; set => Reshape(ref field, value); }

    private protected override float MeasureWidth(List<RectNode> members) =>
        (CellSize?.X ?? RectNode.WidestChild()) * Columns + Gaps(Columns);

    private protected override float MeasureHeight(List<RectNode> members, float width) =>
        (CellSize?.Y ?? RectNode.TallestChild(Split(width, Columns))) * Rows(members) + Gaps(Rows(members));

    private protected override void Arrange(List<RectNode> members, Rect area)
    {
        var cell = CellSize ?? new Vector2(Split(area.Width, Columns), Split(area.Height, Rows(members)));
        for (var i = 0; i < members.Count; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            var inRow = Math.Min(Columns, members.Count - row * Columns);
            // Centres by the members in this row, not by Columns: with five members in three
            // columns, cells 20 wide and spacing 10, the last row is 50 wide and starts 25 left of
            // the centre.
            var left = area.Center.X - (inRow * cell.X + Gaps(inRow)) / 2 + column * (cell.X + Spacing);
            members[i].Arrange(new Rect(new Vector2(left, area.Max.Y - row * (cell.Y + Spacing) - cell.Y), cell));
        }
    }

    /// <summary>
    /// Rounds up, so five members in three columns make two rows, and no members make none.
    /// </summary>
    private int Rows(List<RectNode> members) => (members.Count + Columns - 1) / Columns;

    private float Split(float length, int count) => (length - Gaps(count)) / count;
}
