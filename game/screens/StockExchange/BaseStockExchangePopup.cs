namespace Ostrel.Runtime.UI;

/// <summary>
/// Tells how a trade went: during its intro the stake counts up or down to what came back, and only then can it be closed.
/// </summary>
public abstract class BaseStockExchangePopup(StockExchangeView view) : Panel
{
    public void SetupData(string eventResultTextId, int entryPrice, int eventReward)
    {
        view.EventResultText.Text = Localizer.Translate(eventResultTextId);
        view.EntryPriceText.Text = $"{entryPrice}";
        view.EventRewardDeltaText.Text = $"{eventReward - entryPrice:+#;-#;#}";

        var start = view.Animation.Length * view.AnimationTimeToStartNumbersIncrement;
        TweenNumbers(entryPrice, eventReward, start);
        FadeContinueButtonAndRewardDeltaText(start + view.NumbersIncrementDuration);
    }

    private void TweenNumbers(int oldValue, int newValue, float delay) =>
        Tween.Count(oldValue, newValue, view.NumbersIncrementDuration, value => view.EntryPriceText.Text = $"{value}")
            .SetDelay(delay).LinkTo(Node);

    private void FadeContinueButtonAndRewardDeltaText(float delay)
    {
        view.ContinueButtonCanvasGroup.BlocksRaycasts = false;
        view.EventRewardDeltaText.TweenAlpha(1, view.ContinueButtonFadeDuration).From(0).SetDelay(delay);
        view.ContinueButtonCanvasGroup.TweenAlpha(1, view.ContinueButtonFadeDuration).From(0).SetDelay(delay)
            .OnComplete(() => view.ContinueButtonCanvasGroup.BlocksRaycasts = true);
    }
}

/// <summary>The chart that climbs.</summary>
public sealed class WinStockExchangePopup(StockExchangeView view) : BaseStockExchangePopup(view);

/// <summary>The chart that crashes.</summary>
public sealed class LoseStockExchangePopup(StockExchangeView view) : BaseStockExchangePopup(view);
