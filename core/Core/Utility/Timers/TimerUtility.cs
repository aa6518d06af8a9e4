namespace Qel.Core;

/// <summary>
/// Countdowns on the server clock. Each reports its whole seconds left in every frame, and completes in the first frame
/// with less than one. Disposing its handle stops it without completing.
/// </summary>
public sealed class TimerUtility(ILocalizer localizer) : IInitializable, IDisposable
{
    private readonly TimerList _timers = new();

    public void Initialize() => _timers.Start();

    public void Dispose() => _timers.Dispose();

    public IDisposable StartTimer(float seconds, Action? onTimerCompleted, Action<string>? onTimerUpdated = null) =>
        _timers.Add(new TimerModel(localizer, seconds, onTimerCompleted, onTimerUpdated, null));

    public IDisposable StartTimer(float seconds, Action? onTimerCompleted, Action<float> onTimerUpdated) =>
        _timers.Add(new TimerModel(localizer, seconds, onTimerCompleted, null, onTimerUpdated));

    private sealed class TimerModel(
        ILocalizer localizer, float seconds, Action? onComplete, Action<string>? onText, Action<float>? onNumber)
        : RunningTimer(localizer, onText)
    {
        private readonly DateTime _targetTime = InternetTime.ServerNow.AddSeconds(seconds);

        public override void Step()
        {
            var left = (int)(_targetTime - InternetTime.ServerNow).TotalSeconds;
            ReportText(left);
            onNumber?.Invoke(left);
            if (left > 0 || IsEnded) return;

            Dispose();
            onComplete?.Invoke();
        }
    }
}
