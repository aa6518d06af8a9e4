namespace Qel.Utilities;

/// <summary>Cells by column and row. Enumerating goes row by row, from row 0.</summary>
public interface IReadOnlyRegularGrid<out TCell> : IEnumerable<TCell>
{
    int Columns { get; }

    int Rows { get; }

    TCell this[int x, int y] { get; }

    TCell this[(int X, int Y) coord] { get; }
}

/// <summary>A grid whose cells can be changed in place.</summary>
public interface IRegularGrid<TCell> : IReadOnlyRegularGrid<TCell>
{
    new ref TCell this[int x, int y] { get; }

    new ref TCell this[(int X, int Y) coord] { get; }
}
