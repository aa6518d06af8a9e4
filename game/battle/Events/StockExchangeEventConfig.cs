/*
 * Holds the texts, the two choices and the odds of a market gamble, and reports values that break
 * its rules through ICheckedData. Problems yields lazily, its own range checks first and then what
 * ChoiceRules finds in the refusal and the price, so one pass can report several problems.
 */
namespace Ostrel.Runtime.Configs;

/// <summary>A gamble of an entry price on the market.</summary>
public sealed class StockExchangeEventConfig : BaseInWorldObjectEventConfig, ICheckedData
{
    [TextKey]
    public required string WinEndDialogTextId { get; init; }

    [TextKey]
    public required string LoseEndDialogTextId { get; init; }

    public required BaseEventChooseData RefuseData { get; init; }

    public required CurrencyChooseEventData AcceptData { get; init; }

    public required float StockGraphLoseChance { get; init; }

    /// <summary>A win pays this multiple of the entry price.</summary>
    public required float WinCurrencyPercentFromEntryPrice { get; init; }

    public int WinCurrencyAmountIfRewardAdEntry { get; init; }

    public override string EventId => "stock-exchange-event";

    IEnumerable<string> ICheckedData.Problems()
    {
        if (StockGraphLoseChance is < 0 or > 1) yield return "the chance of losing must lie between 0 and 1";
        // Despite the name this is a multiple, not a percentage: 1.5 on a price of 100 pays 150.
        // Both bounds pass.
        if (WinCurrencyPercentFromEntryPrice is < 1 or > 3) yield return "a win must pay 1 to 3 times the entry price";
        foreach (var problem in ChoiceRules.Free("the refusal", RefuseData).Concat(ChoiceRules.Price("the price", AcceptData)))
            yield return problem;
    }
}
