/*
 * Checks the places and sizes that RectNode and the layouts work out on a headless screen of 540
 * by 960. The nodes are shown first, and OnScreen then gives their rectangles in whole pixels,
 * with y counted from the bottom. The expected numbers follow from the sizes, paddings and
 * spacings that the test sets.
 */
namespace Plenvara.Tests.Engine;

public sealed class LayoutTests
{
    [Fact]
    public void Rectangles_are_placed_as_in_a_picture_and_their_world_is_the_screen()
    {
        using var engine = new HeadlessEngine();
        (RectNode Node, Rect Expected)[] cases =
        [
            (new RectNode(), new Rect(0, 0, 540, 960)),
            (new RectNode().Sized(100, 40), new Rect(220, 460, 100, 40)),
            (new RectNode().Place(20, 30, 100, 40), new Rect(20, 890, 100, 40)),
            (new RectNode().Sized(48).Pin(Anchor.TopRight, 14, 10), new Rect(478, 902, 48, 48)),
            (new RectNode().Pin(Anchor.TopRight, 14, 10).Sized(48), new Rect(478, 902, 48, 48)),
            (new RectNode().Height(60).Pin(Anchor.Bottom, y: 5).Inset(left: 10, right: 30), new Rect(10, 5, 500, 60)),
            (new RectNode().With(new RectNode().Sized(30, 20)).At(100, 60), new Rect(85, 890, 30, 20)),
        ];

        // Place counts y from the top, so a height of 40 at 30 has its foot at 960 - 30 - 40 =
        // 890. Pinned 14 and 10 from the top right, a square of 48 starts at 540 - 62 = 478 and
        // 960 - 58 = 902, whether it is sized before or after.
        engine.Show([.. cases.Select(placed => placed.Node)]);

        Assert.All(cases, placed => Assert.Equal(placed.Expected, OnScreen(placed.Node)));
    }

    [Fact]
    public void A_position_can_be_set_in_any_terms_and_follows_the_parent_without_waiting_for_a_frame()
    {
        using var engine = new HeadlessEngine();
        var child = new RectNode().Sized(10).Pin(Anchor.TopRight);
        engine.Show(new RectNode().Sized(200).With(child).As(out var parent));

        child.Position = new Vector3(300, 500, 0);
        // The parent's top right corner is at (270 + 100, 480 + 100), and (300, 500) lies 70 and
        // 80 short of it.
        Assert.Equal(new Vector2(-70, -80), child.AnchoredPosition);

        parent.SizeDelta = new Vector2(400, 200);
        // Made 200 wider about its middle, the parent moves its right edge by 100, and the child
        // goes along.
        Assert.Equal(new Vector3(400, 500, 0), child.Position);
    }

    [Fact]
    public void A_row_shares_its_spare_room_and_closes_up_when_a_child_is_hidden()
    {
        using var engine = new HeadlessEngine();
        RectNode icon = new RectNode().Sized(40), wide = new RectNode().Grow(2), narrow = new RectNode().Grow();
        var backdrop = new RectNode().Floating();
        engine.Show(new RectNode().Place(0, 860, 380, 100).With(new RowLayout { Padding = 10, Spacing = 10 })
            .With(backdrop, icon, wide, narrow));

        // The padding leaves 360 of the 380; the icon takes 40 and two gaps 20. The other 300 are
        // shared 2 to 1, as 200 and 100. The floating backdrop takes no room and no gap.
        Assert.Equal(
            [new(0, 0, 380, 100), new(10, 30, 40, 40), new(60, 10, 200, 80), new Rect(270, 10, 100, 80)],
            new[] { backdrop, icon, wide, narrow }.Select(OnScreen));

        // The hidden child's gap goes with it, so 360 - 40 - 10 = 310 are left for the last one.
        // The position set by hand doesn't last, as the row places its child again.
        wide.IsActive = false;
        narrow.LocalPosition = Vector3.Zero;
        Assert.Equal(new Rect(60, 10, 310, 80), OnScreen(narrow));
    }

    [Fact]
    public void A_fitted_column_grows_with_text_that_wraps_deep_inside_it()
    {
        using var engine = new HeadlessEngine();
        var label = new Label("Short") { FontSize = 20 };
        var line = new RectNode().With(new RowLayout()).With(new RectNode().Sized(20), new RectNode().With(label));
        var column = new RectNode().Width(140).FitHeight().With(new ColumnLayout { Spacing = 4 })
            .With(new RectNode().With(line.Inset(5)), new RectNode().Height(30));
        engine.Show(column);
        // A line of text is 26 high, the inset adds 5 on both sides, and the spacing of 4 and the
        // second child's 30 follow. Below, only the text's part grows, to three lines.
        Assert.Equal(26 + 10 + 4 + 30, column.Size.Y, 0.01);

        label.Text = "Pigeons landlords collectors";

        Assert.Equal(3 * 26 + 10 + 4 + 30, column.Size.Y, 0.01);
        // The text has 110 to wrap in: 140 less the inset's 10 and the 20 of the node beside it.
        Assert.Equal((3, 20, 110), (label.LineCount, label.FittedFontSize, MathF.Round(label.RectNode.Size.X)));
    }

    [Fact]
    public void A_grid_fills_rows_from_the_top_and_centres_the_last()
    {
        using var engine = new HeadlessEngine();
        RectNode[] cells = [new(), new(), new()];
        var grid = new GridLayout { Columns = 2, Spacing = 10 };
        engine.Show(new RectNode().Sized(210, 110).Pin(Anchor.BottomLeft).With(grid).With(cells));

        // Two columns share 210 - 10 and two rows 110 - 10, so a cell is 100 by 50. The third
        // stands alone in its row and is centred at (210 - 100) / 2 = 55.
        Assert.Equal([new(0, 60, 100, 50), new(110, 60, 100, 50), new Rect(55, 0, 100, 50)], cells.Select(OnScreen));
    }

    private static Rect OnScreen(RectNode node) =>
        new(Vector2.Round(node.LocalToScreen(node.Rect.Min)), Vector2.Round(node.Size));
}
