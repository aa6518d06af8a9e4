/*
 * Closes ad spots between cycles and opens them again by the server clock. TrackAndResetCycle is
 * reached from InitializeAsync for saved records and from SaveCycleProgress after a cycle; it
 * starts the reset countdown first, then the cooldown, which may be the same object.
 * IsSpotCanBeCalled treats an entry in _cooldownTimers as a closed spot. When a reset countdown
 * ends, ResetCycles drops the record and both entries.
 */
namespace Qel.Core;

// Only the records of completed cycles are saved. The countdowns are worked out from them, at the start as after each cycle.
public sealed partial class MonetizationMediatorService
{
    private readonly ObservableDictionary<string, CooldownTimer> _resetTimers = [];
    private readonly ObservableDictionary<string, CooldownTimer> _cooldownTimers = [];

    /// <summary>For each spot, the countdown until its cycles start over.</summary>
    public IReadOnlyObservableDictionary<string, CooldownTimer> ResetTimers => _resetTimers;

    /// <summary>For each closed spot, the countdown until it opens: after its last cycle, that is its reset.</summary>
    public IReadOnlyObservableDictionary<string, CooldownTimer> CooldownTimers => _cooldownTimers;

    public bool TryGetTimer(Enum spot, out (Observable<string> TimeToReset, Observable<Unit> Reset) timer) =>
        TryGetTimer(spot.ToString(), out timer);

    public bool TryGetTimer(string spotName, out (Observable<string> TimeToReset, Observable<Unit> Reset) timer)
    {
        timer = _cooldownTimers.TryGetValue(spotName, out var cooldown) ? (cooldown.TimeToReset, cooldown.Reset) : default;
        return cooldown is not null;
    }

    protected override Task InitializeAsync()
    {
        // Walks a copy of the keys, because tracking may remove records from the dictionary.
        foreach (var spotName in profile.AdsCyclesOnSpots.Keys.Reverse().ToList()) TrackAndResetCycle(spotName);
        return Task.CompletedTask;
    }

    private void SaveCycleProgress(string spotName)
    {
        if (!profile.AdsCyclesOnSpots.TryGetValue(spotName, out var record)) profile.AdsCyclesOnSpots[spotName] = record = new();
        // Time and count must be set before tracking, which works out both countdowns from them.
        record.LastTriggerTime = InternetTime.ServerNow;
        record.Progress++;
        TrackAndResetCycle(spotName);
    }

    private void TrackAndResetCycle(string spotName)
    {
        if (FindSpot(spotName) is not { ActivityType: SpotActivityType.Inter or SpotActivityType.Reward } spot)
        {
            profile.AdsCyclesOnSpots.Remove(spotName);
        }
        else if (profile.AdsCyclesOnSpots.GetValueOrDefault(spotName) is not { } record)
        {
            LogError($"Прогресс модель резета не найдена. Проверь логику работы {spotName} спота");
        }
        else if (record.Progress <= 0)
        {
            LogError("Прогресс меньше одного. Значит никакого кд не нужно.");
            profile.AdsCyclesOnSpots.Remove(spotName);
        }
        else if (spot.ResetType is CyclesResetType.NextDay or CyclesResetType.AfterSeconds)
        {
            if (!_resetTimers.ContainsKey(spotName)) StartResetCountdown(spotName, spot, record);
            // Checked again because StartResetCountdown sets the count to 0 when the reset moment
            // has already passed; the spot is then open and needs no cooldown.
            if (record.Progress > 0) StartCooldown(spotName, spot, record);
        }
    }

    private void StartResetCountdown(string spotName, SpotModel spot, SpotCyclesProgressModel record)
    {
        var isDaily = spot.ResetType == CyclesResetType.NextDay;
        // A daily reset counts down from the first cycle on, the other kind only once all are
        // done: with three cycles and two completed, it returns here.
        if (!isDaily && record.Progress < spot.CyclesConfig.Count) return;

        // A cycle completed at 15:40 gives the following midnight.
        var moment = isDaily ? record.LastTriggerTime.Date.AddDays(1) : record.LastTriggerTime.AddSeconds(spot.SecondsToReset);
        if (CountDownTo(moment, () => ResetCycles(spotName)) is { } countdown) _resetTimers[spotName] = countdown;
        else record.Progress = 0;
    }

    private void ResetCycles(string spotName)
    {
        profile.AdsCyclesOnSpots.Remove(spotName);
        _resetTimers.Remove(spotName);
        // Ends a separate cooldown early and tells its watchers. If both entries hold the same
        // timer, it is already marked as reset and the call does nothing. The record is removed
        // first, so a watcher that checks the spot finds it open.
        _cooldownTimers.GetValueOrDefault(spotName)?.ResetTimer();
        _cooldownTimers.Remove(spotName);
    }

    private void StartCooldown(string spotName, SpotModel spot, SpotCyclesProgressModel record)
    {
        if (record.Progress >= spot.CyclesConfig.Count)
        {
            // The entry exists here: with all cycles done, StartResetCountdown has either stored a
            // countdown or set the count to 0, which skips this method.
            _cooldownTimers[spotName] = _resetTimers[spotName];
            return;
        }

        // The wait belongs to the cycle just finished: with cooldowns of 60 and 120 and a count of
        // 1, it is 60. Zero or less, like the default -1, leaves the spot open.
        var seconds = spot.CyclesConfig[record.Progress - 1].CoolDown;
        if (seconds <= 0) return;

        if (CountDownTo(record.LastTriggerTime.AddSeconds(seconds), () => _cooldownTimers.Remove(spotName)) is { } countdown)
            _cooldownTimers[spotName] = countdown;
    }

    /// <summary>Null when the moment has passed.</summary>
    private CooldownTimer? CountDownTo(DateTime moment, Action onReset)
    {
        var seconds = (moment - InternetTime.ServerNow).TotalSeconds;
        if (seconds < 0) return null;

        var countdown = new CooldownTimer(timerUtility, (long)seconds);
        // Subscribed before the countdown is handed out, so the bookkeeping is registered ahead of
        // any button that watches it.
        countdown.Reset.Subscribe(_ => onReset());
        return countdown;
    }
}
