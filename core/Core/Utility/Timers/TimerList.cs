namespace Qel.Core;

/// <summary>Steps timers once a frame, in the order they were started. A timer may start or stop any other, or itself.</summary>
internal sealed class TimerList : IDisposable
{
    private readonly List<RunningTimer> _timers = [];
    private IDisposable? _updateDisposable;

    public void Start() => _updateDisposable = Observable.EveryUpdate().Subscribe(this, static (_, list) => list.CustomUpdate());

    public T Add<T>(T timer) where T : RunningTimer
    {
        _timers.Add(timer);
        return timer;
    }

    public void Dispose()
    {
        _updateDisposable?.Dispose();
        _timers.Clear();
    }

    private void CustomUpdate()
    {
        for (var i = 0; i < _timers.Count; i++)
            if (!_timers[i].IsEnded) _timers[i].Step();
        _timers.RemoveAll(static timer => timer.IsEnded);
    }
}

/// <summary>A timer on the server clock, which is its own handle.</summary>
internal abstract class RunningTimer(ILocalizer localizer, Action<string>? onText) : IDisposable
{
    private (int Seconds, string Locale, string Text)? _shown;

    public bool IsEnded { get; private set; }

    public abstract void Step();

    public void Dispose() => IsEnded = true;

    protected void ReportText(int seconds)
    {
        if (onText is null) return;

        // The text is reported in every frame but only changes once a second.
        var locale = StringTables.Locale.CurrentValue;
        if (_shown?.Seconds != seconds || _shown?.Locale != locale)
            _shown = (seconds, locale, localizer.Translate(seconds, false));
        onText(_shown!.Value.Text);
    }
}
