namespace Ostrel.Runtime.UI;

/// <summary>
/// Tells how a trade went: during its intro the stake counts up or down to what came back, and only then can it be closed.
/// </summary>
public abstract class BaseStockExchangePopup : Panel
{
    /// <summary>The number that counts.</summary>
    public required Label EntryPriceText { get; init; }

    public required Label EventResultText { get; init; }

    public required Label EventRewardDeltaText { get; init; }

    public required CanvasGroup ContinueButtonCanvasGroup { get; init; }

    public required float ContinueButtonFadeDuration { get; init; }

    /// <summary>The intro, which the template plays.</summary>
    public required Clip Animation { get; init; }

    public required float NumbersIncrementDuration { get; init; }

    /// <summary>The share of the intro that passes before the counting starts.</summary>
    public required float AnimationTimeToStartNumbersIncrement { get; init; }

    public void SetupData(string eventResultTextId, int entryPrice, int eventReward)
    {
        EventResultText.Text = Localizer.Translate(eventResultTextId);
        EntryPriceText.Text = $"{entryPrice}";
        EventRewardDeltaText.Text = $"{eventReward - entryPrice:+#;-#;#}";

        var start = Animation.Length * AnimationTimeToStartNumbersIncrement;
        TweenNumbers(entryPrice, eventReward, start);
        FadeContinueButtonAndRewardDeltaText(start + NumbersIncrementDuration);
    }

    private void TweenNumbers(int oldValue, int newValue, float delay) =>
        Tween.Count(oldValue, newValue, NumbersIncrementDuration, value => EntryPriceText.Text = $"{value}")
            .SetDelay(delay).LinkTo(Node);

    private void FadeContinueButtonAndRewardDeltaText(float delay)
    {
        ContinueButtonCanvasGroup.BlocksRaycasts = false;
        EventRewardDeltaText.TweenAlpha(1, ContinueButtonFadeDuration).From(0).SetDelay(delay);
        ContinueButtonCanvasGroup.TweenAlpha(1, ContinueButtonFadeDuration).From(0).SetDelay(delay)
            .OnComplete(() => ContinueButtonCanvasGroup.BlocksRaycasts = true);
    }
}

/// <summary>The chart that climbs.</summary>
public sealed class WinStockExchangePopup : BaseStockExchangePopup;

/// <summary>The chart that crashes.</summary>
public sealed class LoseStockExchangePopup : BaseStockExchangePopup;
