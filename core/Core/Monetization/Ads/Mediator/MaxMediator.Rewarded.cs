/*
 * Adapts the shared full-screen ad flow to rewarded video. The base class runs the show, while
 * this class supplies the unit id, kind and texts and decides the outcome. The reward callback
 * only sets a flag and logs revenue; the later hidden callback reads that flag and ends the show,
 * so their order matters.
 */
using Qel.Sdks;

namespace Qel.Core;

public sealed partial class MaxMediator
{
    /// <summary>An ad that counts as shown only if its reward was reported before it was closed.</summary>
    private sealed class RewardedAd(MaxMediator mediator, IFullScreenAds sdk) : FullScreenAd(mediator, sdk)
    {
        private bool _isRewardGranted;

        protected override string? UnitId => Mediator.RewardAdUnitId;

        protected override AdWatchMechanicType Kind => AdWatchMechanicType.Rewarded;

        protected override Wording Texts { get; } = new(
            NotWorking: "Reward video - Mediator no ready",
            NoUnitToLoad: "RewardAdUnitId is empty",
            LoadFailed: "RewardVideo - Can't load reward video",
            NoUnitToShow: "RewardAdUnitId is empty",
            ShowFailed: "RewardVideo - show failed.");

        private ReactiveProperty<int> SessionCounter => Mediator._profile.SessionRewardedVideoCounter;

        public override void Listen()
        {
            base.Listen();
            Sdk.RewardReceived += OnRewardReceived;
        }

        protected override string InstanceIdOf(AdInfo ad) => ad.AdUnitId;

        protected override async Task<AdShowResult> Pretend()
        {
            // Drives the real handlers in the order of a rewarded view, so the counter rises and
            // events are logged. The caller gets the result returned below, not the one that
            // OnHidden sets.
            OnDisplayed(DebugAd("RV-Displayed"));
            await Wait.NextFrame();
            OnRewardReceived(DebugAd("RV-Rewarded"));
            await Wait.NextFrame();
            OnHidden(DebugAd("RV-Hidden"));
            await Wait.NextFrame();
            return new AdShowResult(AdShowState.Showed, Displayed: true);
        }

        protected override void StartShow(string adUnitId, AdPlacementInfo placementInfo)
        {
            // Cleared before the ad opens, or a reward from the previous show would make an early
            // close count as Showed.
            _isRewardGranted = false;
            base.StartShow(adUnitId, placementInfo);
        }

        protected override void OnHidden(AdInfo ad)
        {
            RestoreFocusEvents();
            // An aborted view reports the counter unchanged: after 4 rewarded videos it logs depth
            // 4, while a rewarded fifth logs 5.
            if (!_isRewardGranted) LogRevenue(AdWatchResultType.Aborted, ad, SessionCounter.Value);
            EndShow(new AdShowResult(_isRewardGranted ? AdShowState.Showed : AdShowState.Closed));
        }

        private void OnRewardReceived(AdInfo ad)
        {
            LogRevenue(AdWatchResultType.Success, ad, ++SessionCounter.Value);
            _isRewardGranted = true;
        }
    }
}
