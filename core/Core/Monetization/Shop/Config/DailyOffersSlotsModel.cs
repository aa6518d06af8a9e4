namespace Qel.Core;

/// <summary>The slots of the daily offers, and how long a draw of them stands.</summary>
public sealed class DailyOffersSlotsModel
{
    public int SecondsToReset { get; set; }

    public List<SlotDailyOfferModel> DailyOffers { get; set; } = [];
}
