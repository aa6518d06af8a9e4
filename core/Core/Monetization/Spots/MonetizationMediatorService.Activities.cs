/*
 * Carries out the ad, banner and currency activities that CallSpot picks for a spot. Ads of an
 * unfinished cycle are counted in profile.AdsProgressOnSpots; once a rewarded cycle reaches its
 * target, SaveCycleProgress records it and starts any countdowns. Currency spots ask Shortage
 * first and move money through ChangeBalance, while ShowReward only displays the gain. The
 * SpotResult that comes back tells the button what to show.
 */
using Qel.Utilities;
using static Qel.Core.SpotActivityType;
using static Qel.Core.SpotResultType;

namespace Qel.Core;

public sealed partial class MonetizationMediatorService
{
    private async Task<SpotResult> ShowInterstitial(string spotName, SpotModel spot, CancellationTokenSource cancellation)
    {
        // Held until the method exits, so it spans the warning and the ad, and is released on an
        // early return too.
        using var inputLock = InputUtility.DisableEventSystem();
        if (spot.IsShowWarningPopupBeforeAd)
        {
            var warning = await adTimerLoader.LoadPanel();
            warning.Initialize(spotsConfig.AdTimerPopupDurationInSeconds, spotsConfig.AdTimerPopupReward);
            await warning.ShowAndWaitForHideAsync();
        }

        var placement = new AdPlacementInfo(spotName, spotName, Demand: 1, Progress: 0);
        var shown = spot.IsForceShowInter
            ? await interstitials.ForceShowInterstitial(placement, cancellation)
            : await interstitials.TryShowInterstitial(placement, cancellation);
        if (shown is not (AdsResult.Success or AdsResult.NotReady))
            return new SpotResult(Error, Inter, "Произошла ошибка во время показа интера");

        profile.AdsProgressOnSpots.Remove(spotName);
        return shown == AdsResult.Success
            ? new SpotResult(AllAdsWatchedSuccessfully, Inter, 1, 1, "Интер успешно показан и вся реклама отсмотрена")
            : new SpotResult(NotReady, Inter, "Интер не готов");
    }

    // Locking input is left to the ad service, which does so for every wait but the one on the no-internet popup.
    private async Task<SpotResult> ShowRewarded(string spotName, SpotModel spot, CancellationTokenSource cancellation)
    {
        profile.AdsProgressOnSpots.TryAdd(spotName, 0);
        var watched = profile.AdsProgressOnSpots[spotName];
        var completed = profile.AdsCyclesOnSpots.GetValueOrDefault(spotName)?.Progress ?? 0;
        // The number of completed cycles is the index of the current one: with ad counts 1 and 3
        // and one cycle done, the target is 3. IsSpotCanBeCalled has already turned away a spot
        // whose recorded cycles are used up.
        var target = spot.CyclesConfig[completed].AdsCount;

        var shown = await adsService.ShowRewarded(new AdPlacementInfo(spotName, spotName, target, watched), cancellation);
        if (shown == AdsResult.NotReady) return new SpotResult(NotReady, Reward, "Реворд не готов");
        if (shown != AdsResult.Success) return new SpotResult(Error, Reward, "Произошла ошибка во время показа реворда");

        // With a target of 3, the second ad stores 2 and returns here, and the third closes the
        // cycle. A failed or missing ad has returned earlier and leaves the count as it was.
        if (++watched < target)
        {
            profile.AdsProgressOnSpots[spotName] = watched;
            return new SpotResult(SuccessfullyShowed, Reward, watched, target, "Реворд успешно показан");
        }

        var nextTarget = spot.CyclesConfig.ElementAtOrDefault(completed + 1)?.AdsCount ?? -1;
        profile.AdsProgressOnSpots.Remove(spotName);
        // Runs before the reward popup is awaited, so a cooldown already closes the spot while the
        // popup is open.
        SaveCycleProgress(spotName);
        if (spot.RewardCurrency is not (null or "" or SpotModel.NoCurrency))
        {
            ChangeBalance(spotName, spot.RewardCurrency, spot.RewardAmount);
            await ShowReward(spot);
        }

        return new SpotResult(
            AllAdsWatchedSuccessfully, Reward, watched, target, nextTarget, "Реворд успешно показан и вся реклама отсмотрена");
    }

    private SpotResult SwitchBanner(SpotModel spot)
    {
        if (adsMediator is null) return Refuse(Error, None, "No ads mediator added");

        adsMediator.IsBannerRequired.Value = spot.IsActivateBanner;
        return new SpotResult(SuccessfullyShowed, $"IsBannerRequired = {spot.IsActivateBanner}");
    }

    private async Task<SpotResult> SellOffer(string spotName, SpotModel spot)
    {
        if (Shortage(spot) is { } refusal) return refusal;

        await ShowReward(spot);
        ChangeBalance(spotName, spot.PriceCurrency, -spot.PriceAmount);
        ChangeBalance(spotName, spot.RewardCurrency, spot.RewardAmount);
        return new SpotResult(SuccessfullyBought, spot.ActivityType, "Покупка прошла успешно.");
    }

    private SpotResult TakePayment(string spotName, SpotModel spot)
    {
        if (Shortage(spot) is { } refusal) return refusal;

        ChangeBalance(spotName, spot.PriceCurrency, -spot.PriceAmount);
        return new SpotResult(SuccessfullyBought, spot.ActivityType, "Оплата прошла успешно.");
    }

    /// <summary>
    /// Null when the balance covers the price. An equal balance is enough: 50 against a price of 50
    /// passes, 49 is refused.
    /// </summary>
    private SpotResult? Shortage(SpotModel spot) => wallet.GetConsumable(spot.PriceCurrency).CurrentValue < spot.PriceAmount
        ? Refuse(InsufficientCurrency, spot.ActivityType, $"Не хватает валюты {spot.PriceCurrency}")
        : null;

    /// <summary>
    /// The sign gives the direction: a price of 30 arrives as -30.
    /// </summary>
    private void ChangeBalance(string spotName, string currency, int amount) =>
        wallet.Change(new SourceData(spotName, spotName, null), (currency, amount));

    private async Task ShowReward(SpotModel spot)
    {
        var popup = await purchaseResultLoader.LoadPanel();
        popup.SetRewards(new Dictionary<string, int> { [spot.RewardCurrency] = spot.RewardAmount });
        await popup.ShowAndWaitForHideAsync();
    }
}
