namespace Qel.Utilities;

/// <summary>Ways to walk, test and print a grid.</summary>
public static class GridExtensions
{
    public static IEnumerable<(int X, int Y)> GetCoords<T>(this IReadOnlyRegularGrid<T> grid)
    {
        for (var y = 0; y < grid.Rows; y++)
        {
            for (var x = 0; x < grid.Columns; x++) yield return (x, y);
        }
    }

    /// <summary>Every coordinate once, in an order drawn afresh for each enumeration.</summary>
    public static IEnumerable<(int X, int Y)> GetCoords<T>(this IReadOnlyRegularGrid<T> grid, Random sequence) =>
        grid.GetCoords().OrderBy(_ => sequence.Next());

    public static bool IsValid<T>(this IReadOnlyRegularGrid<T> grid, int x, int y) =>
        x >= 0 && x < grid.Columns && y >= 0 && y < grid.Rows;

    public static bool IsValid<T>(this IReadOnlyRegularGrid<T> grid, (int X, int Y) index) => grid.IsValid(index.X, index.Y);

    /// <summary>One line a row, the highest row first.</summary>
    public static string ToDiagnosticString<T>(this IReadOnlyRegularGrid<T> grid)
    {
        var width = grid.Max(cell => Text(cell).Length);
        return string.Join(Environment.NewLine, Enumerable.Range(0, grid.Rows).Reverse().Select(Row));

        string Row(int y) => $"[{string.Join(", ", Cells(y))}]";

        IEnumerable<string> Cells(int y) => Enumerable.Range(0, grid.Columns).Select(x => Text(grid[x, y]).PadLeft(width));

        static string Text(T cell) => cell!.ToString()!;
    }
}
