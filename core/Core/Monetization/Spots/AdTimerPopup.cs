namespace Qel.Core;

/// <summary>Warns of an interstitial with a short countdown, and hides itself at its end.</summary>
public sealed class AdTimerPopup(Label timerLabel, Slider timeSlider, Label rewardLabel) : Popup
{
    private TimerUtility _timerUtility = null!;
    private float? _shownSeconds;

    /// <summary>Takes the reward as {0}.</summary>
    public required string RewardLabelFormat { get; init; }

    /// <summary>Takes the seconds left.</summary>
    public string TimerLabelKey { get; init; } = "ad_timer_popup_timer";

    public void Construct(TimerUtility timerUtility) => _timerUtility = timerUtility;

    /// <summary>Starts the countdown; the caller then shows the popup.</summary>
    public void Initialize(float timerDuration, int reward)
    {
        rewardLabel.Node.IsActive = reward > 0;
        rewardLabel.Text = string.Format(RewardLabelFormat, reward);
        timeSlider.MaxValue = timerDuration;
        ShowSecondsLeft(timerDuration);
        _timerUtility.StartTimer(timerDuration, Ok, ShowSecondsLeft).DisposeWith(Node);
    }

    private void ShowSecondsLeft(float seconds)
    {
        if (_shownSeconds == seconds) return;

        _shownSeconds = seconds;
        timerLabel.Text = Localizer.Translate(TimerLabelKey, seconds);
        timeSlider.Value = timeSlider.MaxValue - seconds;
    }
}
