/*
 * Supplies what sets interstitials apart from other full-screen ads: unit id, wording, and what
 * happens on display and closing. Closing the ad logs its revenue and ends the show as Showed,
 * with no test of how long it was watched. Pretend plays the same two callbacks without an SDK ad.
 */
using Qel.Sdks;

namespace Qel.Core;

public sealed partial class MaxMediator
{
    /// <summary>An ad that counts as shown however soon it is closed.</summary>
    private sealed class InterstitialAd(MaxMediator mediator, IFullScreenAds sdk) : FullScreenAd(mediator, sdk)
    {
        protected override string? UnitId => Mediator.InterAdUnitId;

        protected override AdWatchMechanicType Kind => AdWatchMechanicType.Interstitial;

        protected override Wording Texts { get; } = new(
            NotWorking: "Interstitial - Mediator no ready",
            NoUnitToLoad: "Interstitial ad unity is empty in config",
            LoadFailed: "Interstitial - Can't load interstitial video",
            NoUnitToShow: "InterAdUnitId is empty",
            ShowFailed: "Interstitial - show failed.");

        protected override string InstanceIdOf(AdInfo ad) => ad.CreativeIdentifier;

        protected override async Task<AdShowResult> Pretend()
        {
            OnDisplayed(DebugAd("IV-Displayed"));
            // The frame in between keeps display and closing apart, as separate events for
            // listeners.
            await Wait.NextFrame();
            OnHidden(DebugAd("IV-Hidden"));
            await Wait.NextFrame();
            // Closed still counts as a success, since AdsService treats it as Showed for
            // interstitials.
            return new AdShowResult(AdShowState.Closed, Displayed: true);
        }

        protected override void OnDisplayed(AdInfo ad)
        {
            RestoreFocusEvents();
            base.OnDisplayed(ad);
        }

        protected override void OnHidden(AdInfo ad)
        {
            // Incremented before use, so with a counter at 0 the first ad is logged with depth 1.
            LogRevenue(AdWatchResultType.Success, ad, ++Mediator._profile.SessionInterVideoCounter.Value);
            EndShow(new AdShowResult(AdShowState.Showed));
        }
    }
}
