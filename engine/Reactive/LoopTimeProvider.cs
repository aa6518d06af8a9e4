/*
 * Lets time-based reactive operators run on a clock of the loop, given as a function that returns
 * seconds. CreateTimer arms a LoopTimer, which enters LoopWork while it has a due time and is
 * asked through MoveNext once a frame whether to fire. It leaves that list when MoveNext returns
 * false, and Change can enter it again.
 */
using R3;

namespace Qel.Engine;

/// <summary>One of the loop's clocks as a <see cref="TimeProvider"/>, whose timers fire on the main loop.</summary>
internal sealed class LoopTimeProvider(Func<double> now) : TimeProvider
{
    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => (long)(now() * TimeSpan.TicksPerSecond);

    /// <summary>
    /// The date comes from the device's clock, so it doesn't follow the loop clock behind
    /// GetTimestamp.
    /// </summary>
    public override DateTimeOffset GetUtcNow() => Time.DeviceClock.GetUtcNow();

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new LoopTimer(now, callback, state);
        timer.Change(dueTime, period);
        return timer;
    }

    private sealed class LoopTimer(Func<double> now, TimerCallback callback, object? state) : ITimer, IFrameRunnerWorkItem
    {
        private double? _due;
        private double _period;
        private bool _listed;
        private bool _disposed;

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            if (_disposed) return false;

            _due = dueTime == Timeout.InfiniteTimeSpan ? null : now() + dueTime.TotalSeconds;
            _period = period.TotalSeconds;
            // The flag keeps a timer from being listed twice, which would have it looked at twice
            // a frame.
            if (_due is not null && !_listed)
            {
                _listed = true;
                EngineContext.Local<LoopWork>().Add(this);
            }

            return true;
        }

        public bool MoveNext(long frameCount)
        {
            // With due 10 and period 1, firing at 10.3 sets the next to 11, while firing at 13.5
            // sets it to 14.5. A period of zero or less, infinite included, fires once.
            if (_due is { } due && now() >= due - Wait.Tolerance)
            {
                // Periods missed in a stall are dropped rather than fired in a burst.
                _due = _period <= 0 ? null : (due + _period > now() ? due : now()) + _period;
                // The next due time is set before this call, so a callback that calls Change or
                // Dispose has the last word.
                callback(state);
            }

            return _listed = _due is not null;
        }

        public void Dispose()
        {
            _disposed = true;
            // Without a due time, the next MoveNext returns false and LoopWork lets the timer go.
            _due = null;
        }

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }
    }
}
