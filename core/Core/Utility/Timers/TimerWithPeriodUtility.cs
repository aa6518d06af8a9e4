namespace Qel.Core;

/// <summary>Repeating timers on the server clock, which also pay for the periods that passed while the game was closed.</summary>
public sealed class TimerWithPeriodUtility(ILocalizer localizer) : IInitializable, IDisposable
{
    private readonly TimerList _timers = new();

    public void Initialize() => _timers.Start();

    public void Dispose() => _timers.Dispose();

    /// <param name="giveReward">Takes a count of whole periods; it may be called before this method returns.</param>
    public void StartTimer(
        DateTime startCalculationTime,
        float periodSeconds,
        Action<int> giveReward,
        Action<string>? onTimerUpdated,
        out IDisposable timerDisposable)
    {
        var timer = new PeriodTimerModel(localizer, startCalculationTime, periodSeconds, giveReward, onTimerUpdated);
        timerDisposable = _timers.Add(timer);
        timer.Initialize();
    }

    private sealed class PeriodTimerModel(
        ILocalizer localizer, DateTime startCalculationTime, float period, Action<int> giveReward, Action<string>? onText)
        : RunningTimer(localizer, onText)
    {
        private DateTime _startCalculationTime = startCalculationTime;

        public void Initialize()
        {
            var passed = (int)((InternetTime.ServerNow - _startCalculationTime).TotalSeconds / period);
            if (passed > 0) ApplyIteration(passed);
        }

        public override void Step()
        {
            var left = _startCalculationTime.AddSeconds(period) - InternetTime.ServerNow;
            ReportText((int)left.TotalSeconds);
            if (left <= TimeSpan.Zero && !IsEnded) ApplyIteration(1);
        }

        private void ApplyIteration(int periods)
        {
            giveReward(periods);
            _startCalculationTime = _startCalculationTime.AddSeconds(period * periods);
        }
    }
}
