/*
 * Starts timing on construction and turns the result into a record on disposal. A child adds its
 * record to its parent's list, while a root writes its tree to the log and then gives the lists
 * back to their pool. Stopwatches, lists and builders are reused through pools shared by all
 * instances. Each instance must be disposed once, since disposal gives its stopwatch away.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text;

namespace Qel.Utilities;

/// <summary>Times a scope. Children close before their parent, and closing the root logs the whole tree, slowest first.</summary>
public readonly struct DebugStopwatch : IDisposable
{
    private static readonly ObjectPool<Stopwatch> StopwatchesPool = new(() => new Stopwatch());
    private static readonly ObjectPool<List<Record>> RecordsPool = new(() => []);
    private static readonly ObjectPool<StringBuilder> BuildersPool = new(() => new StringBuilder());

    /// <summary>
    /// Receives the finished record: the parent's list for a child, the log for a root.
    /// </summary>
    private readonly Action<Record> _callback;
    private readonly Stopwatch _stopwatch = StopwatchesPool.Get();
    private readonly List<Record> _records = RecordsPool.Get();
    private readonly int _frame;
    private readonly string _context;
    private readonly bool _isMainThread;

    public DebugStopwatch(string context, bool isMainThread) : this(context, WriteToLog, isMainThread) { }

    /// <summary>
    /// The parent arrives as a copy of the struct, but the copy refers to the same list, so the
    /// record still reaches it.
    /// </summary>
    public DebugStopwatch(string context, DebugStopwatch parent, bool isMainThread)
        : this(context, parent._records.Add, isMainThread) { }

    private DebugStopwatch(string context, Action<Record> callback, bool isMainThread)
    {
        (_context, _callback, _isMainThread) = (context, callback, isMainThread);
        // Time.Frame is read only when the caller declares the main thread; otherwise -1 stands
        // for the start here and for the frame count in the record.
        _frame = isMainThread ? Time.Frame : -1;
        _stopwatch.Start();
    }

    public void Dispose()
    {
        _stopwatch.Stop();
        // The list travels with the record and is not returned here, because the tree needs it
        // until the root is written. The time must be read before the reset below.
        _callback(new Record(_context, _isMainThread ? Time.Frame - _frame : -1, _stopwatch.ElapsedMilliseconds, _records));
        _stopwatch.Reset();
        StopwatchesPool.Return(_stopwatch);
    }

    private static void WriteToLog(Record record)
    {
        var builder = BuildersPool.Get();
        AppendRecordAndRelease(builder, record, 0);
        Log.Info(builder.ToString());
        BuildersPool.Return(builder.Clear());
    }

    /// <summary>
    /// Each level adds two dashes, so a grandchild of the root starts with four. A list is cleared
    /// and returned only after its children have been written.
    /// </summary>
    private static void AppendRecordAndRelease(StringBuilder builder, Record record, int depth)
    {
        var children = record.Records;
        builder.Append('-', 2 * depth).Append($"Elapsed={record.ElapsedMs}ms; Frames={record.Frames}");
        builder.AppendLine(children.Count == 0
            ? $" - {record.Context}"
            : $"; Child={children.Count} ({children.Sum(child => child.ElapsedMs)}ms) - {record.Context}:");
        foreach (var child in children.OrderByDescending(child => child.ElapsedMs))
            AppendRecordAndRelease(builder, child, depth + 1);
        children.Clear();
        RecordsPool.Return(children);
    }

    private readonly record struct Record(string Context, int Frames, long ElapsedMs, List<Record> Records);

    /// <summary>
    /// Get takes the item out of the bag, so it has one holder at a time. Return does not reset
    /// anything: callers must hand items back already emptied.
    /// </summary>
    private sealed class ObjectPool<T>(Func<T> objectGenerator)
    {
        private readonly Func<T> _objectGenerator = objectGenerator ?? throw new ArgumentNullException(nameof(objectGenerator));
        private readonly ConcurrentBag<T> _objects = [];

        public T Get() => _objects.TryTake(out var item) ? item : _objectGenerator();

        public void Return(T item) => _objects.Add(item);
    }
}
