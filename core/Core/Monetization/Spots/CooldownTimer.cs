namespace Qel.Core;

/// <summary>A countdown on the server clock that can be watched, and ended early.</summary>
public sealed class CooldownTimer : IDisposable
{
    private readonly Subject<string> _timeToReset = new();
    private readonly Subject<Unit> _reset = new();
    private bool _isReset;

    public CooldownTimer(TimerUtility timerUtility, long secondsToReset) =>
        TimerDisposable = timerUtility.StartTimer(secondsToReset, ResetTimer, _timeToReset.OnNext);

    public IDisposable TimerDisposable { get; }

    /// <summary>The time left as text, in every frame.</summary>
    public Observable<string> TimeToReset => _timeToReset;

    /// <summary>Once, at the end.</summary>
    public Observable<Unit> Reset => _reset;

    public void ResetTimer()
    {
        if (_isReset) return;

        _isReset = true;
        _reset.OnNext(Unit.Default);
        Dispose();
    }

    /// <summary>Stops the countdown without a reset.</summary>
    public void Dispose()
    {
        _isReset = true;
        TimerDisposable.Dispose();
        _timeToReset.Dispose();
        _reset.Dispose();
    }
}
