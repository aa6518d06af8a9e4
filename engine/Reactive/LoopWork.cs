/*
 * Asks each item once per Run whether it goes on, and drops those that say no or throw.
 */
using R3;

namespace Qel.Engine;

/// <summary>The reactive operators and timers that look in once a frame, in the order they were started.</summary>
internal sealed class LoopWork
{
    private readonly List<(IFrameRunnerWorkItem Item, int Since)> _items = [];

    public void Add(IFrameRunnerWorkItem item) => _items.Add((item, Time.Frame));

    public void Run()
    {
        var frame = Time.Frame;
        var kept = 0;
        // Items are packed to the front in order as the loop goes. Count is read anew each time
        // because an item may add others; those bear this frame's number, so they're kept but
        // first run in a later frame.
        for (var i = 0; i < _items.Count; i++)
        {
            var work = _items[i];
            if (work.Since == frame || Continues(work.Item, frame)) _items[kept++] = work;
        }

        _items.RemoveRange(kept, _items.Count - kept);
    }

    private static bool Continues(IFrameRunnerWorkItem item, int frame)
    {
        try
        {
            return item.MoveNext(frame);
        }
        catch (Exception exception)
        {
            EngineContext.Report(exception);
            return false;
        }
    }
}
