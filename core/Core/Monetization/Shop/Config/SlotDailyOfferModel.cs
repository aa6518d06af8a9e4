namespace Qel.Core;

/// <summary>The candidates for one slot of the daily offers.</summary>
public sealed class SlotDailyOfferModel
{
    public List<DailyOfferModel> DailyOffers { get; set; } = [];
}
