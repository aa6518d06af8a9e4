/*
 * Keeps the daily reward's progress and the drawn offers together in one profile section.
 */
namespace Qel.Core;

/// <summary>The shop's saved state.</summary>
public sealed class InAppShopProfile : ProfileSection
{
    public DailyRewardProgressModel DailyReward { get; set; } = new();

    public DailyOffersSaveModel DailyOffers { get; set; } = new();
}
