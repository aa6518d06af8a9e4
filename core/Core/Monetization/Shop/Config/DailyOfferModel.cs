namespace Qel.Core;

/// <summary>One candidate for a slot of the daily offers.</summary>
public sealed class DailyOfferModel
{
    public string? ItemId { get; set; }

    public string? SpotName { get; set; }

    public int Amount { get; set; }

    public int Weight { get; set; }
}
