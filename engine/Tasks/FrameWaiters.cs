/*
 * Queues async continuations and runs those of earlier frames, recycling their waiters;
 * cancellation runs a continuation early, but its waiter stays queued until its turn.
 */
namespace Qel.Engine;

/// <summary>The continuations that wait for the next frame, first in, first out. Waiting allocates nothing.</summary>
internal sealed class FrameWaiters
{
    private readonly Queue<Waiter> _waiting = [];
    private readonly Stack<Waiter> _spare = [];

    public void Add(Action continuation, CancellationToken token)
    {
        var waiter = _spare.TryPop(out var spare) ? spare : new Waiter();
        waiter.Frame = Time.Frame;
        waiter.Continuation = continuation;
        _waiting.Enqueue(waiter);
        waiter.Cancellation = token.UnsafeRegister(static state => ((Waiter)state!).Resume(), waiter);
    }

    public void Resume()
    {
        var frame = Time.Frame;
        // A continuation that waits again is stamped with the current frame, so the loop stops
        // before it.
        while (_waiting.TryPeek(out var waiter) && waiter.Frame < frame)
        {
            _waiting.Dequeue();
            // The registration must end before the waiter is reused, or an old token could resume
            // a new continuation.
            waiter.Cancellation.Dispose();
            waiter.Resume();
            _spare.Push(waiter);
        }
    }

    private sealed class Waiter
    {
        public int Frame { get; set; }
        public Action? Continuation { get; set; }
        public CancellationTokenRegistration Cancellation { get; set; }

        public void Resume()
        {
            var continuation = Continuation;
            Continuation = null;
            continuation?.Invoke();
        }
    }
}
