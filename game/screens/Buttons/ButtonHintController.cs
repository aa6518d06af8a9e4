/*
 * Waits for timerDuration and then turns the hint on, through Run to stay or through RunWithPeriod
 * to blink; Stop cancels the wait.
 */
namespace Ostrel.Runtime.UI;

/// <summary>Turns a button's hint on after the player has left it alone for a while, for good or blinking.</summary>
public sealed class ButtonHintController(IButtonHint button, TimerUtility timerUtility, float timerDuration)
{
    private const float BlinkSeconds = 1.5f;
    private const float PauseSeconds = 4;

    private bool _isPeriodActive;
    private IDisposable? _timerDisposable;

    public void Run() => StartTimer(() => button.SetHintActive(true));

    public void RunWithPeriod() => StartTimer(() => Blink().Forget());

    /// <summary>
    /// Works without a pending timer too, and puts the hint out whether or not it was showing.
    /// </summary>
    public void Stop()
    {
        _isPeriodActive = false;
        _timerDisposable?.Dispose();
        _timerDisposable = null;
        button.SetHintActive(false);
    }

    private void StartTimer(Action onEnd)
    {
        // Only one timer may be pending, so a new start begins the wait anew.
        _timerDisposable?.Dispose();
        _timerDisposable = timerUtility.StartTimer(timerDuration, onEnd);
    }

    private async Task Blink()
    {
        _isPeriodActive = true;
        // One cycle lasts 5.5 seconds, 1.5 with the hint and 4 without.
        while (_isPeriodActive)
        {
            button.SetHintActive(true);
            await Wait.Seconds(BlinkSeconds);
            button.SetHintActive(false);
            await Wait.Seconds(PauseSeconds);
        }
    }
}
