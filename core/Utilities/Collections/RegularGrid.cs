/*
 * Keeps its cells in a two-dimensional array indexed column first and hands out references into
 * it, so callers can change a cell in place. The coordinate walk from GridExtensions drives
 * filling, copying and enumerating alike. Saving writes the size and the array under fixed names,
 * and the constructor for deserializing reads them back by the same names.
 */
using System.Collections;
using System.Runtime.Serialization;

namespace Qel.Utilities;

/// <summary>A grid of a fixed size. It is saved as named values, not as the sequence that it also is.</summary>
[Serializable]
public sealed class RegularGrid<TCell> : IRegularGrid<TCell>, ISerializable
{
    private const string CellsName = "Cells";

    private readonly TCell[,] _cells;

    public RegularGrid(int columns, int rows, TCell defaultValue = default!)
    {
        (Columns, Rows) = (columns, rows);
        // The walk below takes its limits from Columns and Rows, so both must be set before it
        // starts.
        _cells = new TCell[columns, rows];
        foreach (var coord in this.GetCoords()) this[coord] = defaultValue;
    }

    /// <summary>
    /// Only the cells are copied: elements of a reference type are shared with the source.
    /// </summary>
    public RegularGrid(IReadOnlyRegularGrid<TCell> source) : this(source.Columns, source.Rows)
    {
        foreach (var coord in this.GetCoords()) this[coord] = source[coord];
    }

    public RegularGrid(SerializationInfo info, StreamingContext context)
    {
        Columns = info.GetInt32(nameof(Columns));
        Rows = info.GetInt32(nameof(Rows));
        _cells = (TCell[,])info.GetValue(CellsName, typeof(TCell[,]))!;
    }

    public int Columns { get; }

    public int Rows { get; }

    public ref TCell this[int x, int y] => ref _cells[x, y];

    public ref TCell this[(int X, int Y) coord] => ref _cells[coord.X, coord.Y];

    TCell IReadOnlyRegularGrid<TCell>.this[int x, int y] => this[x, y];

    TCell IReadOnlyRegularGrid<TCell>.this[(int X, int Y) coord] => this[coord];

    /// <summary>
    /// Lazy, with the column changing fastest: a 2 by 2 grid gives (0,0), (1,0), (0,1), (1,1).
    /// </summary>
    public IEnumerator<TCell> GetEnumerator() => this.GetCoords().Select(coord => this[coord]).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public void GetObjectData(SerializationInfo info, StreamingContext context)
    {
        info.AddValue(nameof(Columns), Columns);
        info.AddValue(nameof(Rows), Rows);
        info.AddValue(CellsName, _cells);
    }
}
