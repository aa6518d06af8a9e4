/*
 * Compares the shuffle and weighted pick of Qel.Utilities with the game's own, and checks the
 * order in which RegularGrid is walked and printed. The game's helpers are called through aliases,
 * so the unqualified and extension calls mean those of Qel.Utilities.
 */
using Qel.Utilities;
using GameLists = Ostrel.Runtime.Extensions.ListExtensions;
using GamePicks = Ostrel.Runtime.Extensions.EnumerableExtensions;

namespace Plenvara.Tests.Core;

public sealed class CollectionTests : IDisposable
{
    private readonly HeadlessEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void Both_shuffles_move_every_element_and_only_the_games_changes_the_list()
    {
        // Of the six orders of three letters, these two alone leave no letter in its place.
        string[] cycles = ["bca", "cab"];
        var letters = "abc".ToList();
        // The query is lazy: the forty shuffles run in the comparison below, before the list is
        // checked for changes.
        var orders = Enumerable.Range(0, 40).Select(_ => string.Concat(ListExtensions.Shuffle(letters)));
        Assert.Equal(cycles, orders.Distinct().Order());
        Assert.Equal("abc", string.Concat(letters));

        GameLists.Shuffle(letters);
        Assert.Contains(string.Concat(letters), cycles);
    }

    [Fact]
    public void A_weighted_pick_never_takes_a_weight_of_zero_even_at_the_very_total()
    {
        int[] weights = [0, 3, 1, 0];
        var picks = Enumerable.Range(0, 400).Select(_ => weights.SelectWeightedRandom(weight => weight)).ToList();
        // Weight 3 out of a total of 4 should win about 300 of 400 picks; the range leaves room
        // for chance.
        Assert.InRange(picks.Count(pick => pick == 3), 260, 340);
        Assert.DoesNotContain(0, picks);

        // The draw now equals the total of 4, where a careless pick would run on to the trailing
        // zero.
        GameRandom.Source = new HighestDraws();
        Assert.Equal(1, GamePicks.SelectWeightedRandom(weights, weight => weight));
        Assert.Equal(
            "The total weight of items is 0",
            Assert.Throws<InvalidOperationException>(() => weights.SelectWeightedRandom(_ => 0)).Message);
    }

    [Fact]
    public void A_grid_is_walked_row_by_row_and_printed_from_the_top()
    {
        var grid = new RegularGrid<int>(2, 2, defaultValue: 4);
        var copy = new RegularGrid<int>(grid);
        (grid[0, 0], grid[1, 0], grid[0, 1]) = (1, 22, 333);

        Assert.Equal([1, 22, 333, 4], grid);
        Assert.Equal([4, 4, 4, 4], copy);
        // The first index is the column and the second the row, so row 1 is printed first. Cells
        // are padded to the widest number, here three characters.
        Assert.Equal($"[333,   4]{Environment.NewLine}[  1,  22]", grid.ToDiagnosticString());
    }

    private sealed class HighestDraws : IRandomSource
    {
        public int Range(int min, int maxExclusive) => maxExclusive - 1;

        public float Range(float min, float max) => max;
    }
}
