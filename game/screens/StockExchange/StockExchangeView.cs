namespace Ostrel.Runtime.UI;

/// <summary>The parts and the timing of a stock exchange popup, in seconds.</summary>
public sealed class StockExchangeView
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
}
