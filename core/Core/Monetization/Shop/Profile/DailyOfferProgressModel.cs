namespace Qel.Core;

/// <summary>The offer in one slot, and whether it has been bought.</summary>
public sealed class DailyOfferProgressModel
{
    public DailyOfferModel CurrentDailyOffer { get; set; } = new();

    public bool IsPurchased { get; set; }
}
