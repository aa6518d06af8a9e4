/*
 * Turns focus changes into session events, with one flag that pairs each open with a single close.
 * Starting the service opens a session at once, without waiting for a focus signal. Apart from
 * that, a one-second timer watches the played time until it reaches half an hour.
 */
using Qel.Core.Facade;

namespace Qel.Core;

// The service's own events: one at each end of a focus session, and one when half an hour has been played.
public sealed partial class AnalyticsService
{
    private const long HalfHourMilliseconds = 30 * 60_000;

    private bool _isSessionActual;
    private float _gameOpenedTime;

    private bool HasPlayedHalfHour => playedTimeProvider.GetPlayedTime() >= HalfHourMilliseconds;

    protected override Task InitializeAsync()
    {
        TryLogGameOpen();
        AddDisposer(monoFacade.OnEventFired.Subscribe(applicationEvent =>
        {
            // A quit that follows a loss of focus finds the session already closed and logs
            // nothing.
            if (applicationEvent is MonoEventType.FocusGain) TryLogGameOpen();
            else if (applicationEvent is MonoEventType.FocusLost or MonoEventType.AppQuit) TryLogGameClose();
        }));

        // A player already past the mark gets no timer, and so no event on this start.
        if (!HasPlayedHalfHour)
        {
            AddDisposer(Observable.Interval(TimeSpan.FromSeconds(1))
                .Where(_ => HasPlayedHalfHour)
                .Take(1)
                .Subscribe(_ => LogEvent(new RetentionHalfHourEvent())));
        }

        return Task.CompletedTask;
    }

    private void TryLogGameOpen()
    {
        if (_isSessionActual) return;

        _isSessionActual = true;
        _gameOpenedTime = (float)Time.RealElapsed;
        profile.SessionRewardedVideoCounter.Value = 0;
        profile.SessionInterVideoCounter.Value = 0;
        LogEvent(new GameOpenEvent(++profile.SessionFocusCounter.Value));
    }

    private void TryLogGameClose()
    {
        if (!_isSessionActual) return;

        _isSessionActual = false;
        // Opened at 12.5 s and closed at 20 s gives 7500.
        var milliseconds = (long)(((float)Time.RealElapsed - _gameOpenedTime) * 1000f);
        LogEvent(new GameCloseEvent(profile.SessionFocusCounter.Value, milliseconds));
    }
}
