/*
 * Queues callbacks from any thread and runs them in posting order when RunPosted is called,
 * reporting an exception without dropping the callbacks behind it.
 */
using System.Collections.Concurrent;

namespace Qel.Engine;

/// <summary>Brings work that finished on another thread back to the main loop.</summary>
internal sealed class LoopSynchronizationContext : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = new();

    public override void Post(SendOrPostCallback d, object? state) => _posted.Enqueue((d, state));

    public override SynchronizationContext CreateCopy() => this;

    public void RunPosted()
    {
        // The count is taken once, so callbacks posted during this run wait for the next call.
        for (var left = _posted.Count; left > 0 && _posted.TryDequeue(out var work); left--)
        {
            try
            {
                work.Callback(work.State);
            }
            catch (Exception exception)
            {
                EngineContext.Report(exception);
            }
        }
    }
}
