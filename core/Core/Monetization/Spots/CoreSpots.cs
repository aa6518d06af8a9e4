/*
 * Names the spots that popups and kits pass as enum values. MonetizationMediatorService and
 * SpotButtonController turn a value into text and compare it with SpotModel.SpotName, so the
 * member's name, not its number, is the key in the config and the saved progress.
 */
namespace Qel.Core;

/// <summary>The spots of the framework's own popups and kits.</summary>
[Spots]
public enum CoreSpots
{
    RevivePopupRevive,
    RevivePopupClose,
    RevivePopupAutoClose,
    InAppShopSoftCurrencyFirst,
    InAppShopSoftCurrencySecond,
    InAppShopSoftCurrencyThird,
    InAppShopSoftCurrencyFourth,
    InAppShopSoftCurrencyFifth,
    InAppShopSoftCurrencySix,
    InAppShopHardCurrencyFirst,
    InAppShopHardCurrencySecond,
    InAppShopHardCurrencyThird,
    InAppShopHardCurrencyFourth,
    InAppShopHardCurrencyFifth,
    InAppShopHardCurrencySix,
    InAppShopLootboxFirst,
    InAppShopLootboxSecond,
    InAppShopLootboxThird,
    InAppShopDailyRewardSkipAds,
    InAppShopDailyRewardSkipCurrency,
    InAppShopDailyRewardClicked,
    BundleBought,
    FirstDailyOfferSlot,
    SecondDailyOfferSlot,
    ThirdDailyOfferSlot,
    RechargeEnergyPopupLeft,
    RechargeEnergyPopupRight,
    QuickHuntAds,
}
