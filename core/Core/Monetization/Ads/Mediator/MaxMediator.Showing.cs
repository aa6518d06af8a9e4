/*
 * Runs one full-screen ad show from request to result. Show checks the unit id, the loaded state
 * and whether a show is running, then either pretends or hands over to StartShow and waits on
 * _shower. The hidden or failed callback completes that source through EndShow, which resumes
 * Show. The placement and impression id kept by StartShow feed the analytics events of the same
 * show, so only one show may run at a time.
 */
using Newtonsoft.Json;
using Qel.Core.Facade;
using Qel.Sdks;

namespace Qel.Core;

public sealed partial class MaxMediator
{
    private abstract partial class FullScreenAd
    {
        /// <summary>
        /// Non-null exactly while a show is running; it serves both as the guard against a second
        /// show and as the way callbacks deliver the result.
        /// </summary>
        private CompletionSource<AdShowResult>? _shower;
        private AdPlacementInfo _lastPlacementInfo;
        private double _impressionId;

        protected abstract AdWatchMechanicType Kind { get; }

        public async Task<AdShowResult> Show(AdPlacementInfo placementInfo)
        {
            if (string.IsNullOrEmpty(UnitId)) return AdShowResult.MediatorError(Texts.NoUnitToShow);
            if (!IsLoaded.Value)
            {
                // The load is started but not awaited, so the caller hears NotReady at once and
                // may try again later.
                Load().Forget();
                return AdShowResult.NotReady();
            }

            // A real show clears IsLoaded, so a second call usually stops at the check above. This
            // one catches a call during a pretended show, or once IsLoaded has turned true again.
            if (_shower is not null) return AdShowResult.AlreadyShowing();

            // Read once, so that a change of SkipAds during the show can't make the finally block
            // disagree with the path taken.
            var isPretended = mediator._profile.SkipAds.Value;
            _shower = new CompletionSource<AdShowResult>();
            try
            {
                if (isPretended) return await Pretend();

                // The source must exist by now, because a throwing SDK call ends the show inside
                // StartShow, before the await.
                StartShow(UnitId, placementInfo);
                return await _shower.Task;
            }
            finally
            {
                _shower = null;
                // A real show has used up its ad, so the next is requested; a pretended one still
                // has its ad loaded.
                if (!isPretended) Load().Forget();
            }
        }

        /// <summary>Goes through a show's callbacks without the SDK, and leaves the loaded ad for later.</summary>
        protected abstract Task<AdShowResult> Pretend();

        /// <summary>How a failure's text names the ad.</summary>
        protected abstract string InstanceIdOf(AdInfo ad);

        protected virtual void StartShow(string adUnitId, AdPlacementInfo placementInfo)
        {
            mediator._monoFacade.DisablePauseAndFocusEvents();
            _lastPlacementInfo = placementInfo;
            IsLoaded.Value = false;
            // Seconds since the Unix epoch, with the fraction. Watch and revenue events both carry
            // it, which ties the events of one show together.
            _impressionId = (InternetTime.UtcNow - DateTime.UnixEpoch).TotalSeconds;
            try
            {
                mediator.FollowMusicSwitch();
                sdk.Show(adUnitId, placementInfo.Origin);
            }
            catch (Exception exception)
            {
                // No callback will come, and a show's outcome is a result: the caller hears of a failed display.
                OnDisplayFailed(new AdInfo(adUnitId), new AdError(AdErrorCode.DisplayFailed, exception.Message));
            }
        }

        protected virtual void OnDisplayed(AdInfo ad) => LogWatch(AdWatchResultType.Success);

        protected abstract void OnHidden(AdInfo ad);

        /// <summary>
        /// Does nothing when no show is running, so a late callback is harmless here.
        /// </summary>
        protected void EndShow(AdShowResult result) => _shower?.TrySetResult(result);

        protected void RestoreFocusEvents() => mediator._monoFacade.EnablePauseAndFocusEvents();

        protected void LogRevenue(AdWatchResultType result, AdInfo ad, int impressionDepth) =>
            mediator.LogRevenue(result, ad, impressionDepth, _impressionId.ToString());

        protected AdInfo DebugAd(string prefix)
        {
            var name = $"{prefix}-DebugMenu";
            // Show has already turned away an empty UnitId before a pretended show gets here.
            return new AdInfo(UnitId!)
            {
                NetworkName = name,
                NetworkPlacement = name,
                CreativeIdentifier = name,
                Placement = name,
            };
        }

        private void OnDisplayFailed(AdInfo ad, AdError error)
        {
            mediator.LogError($"{Texts.ShowFailed} Info = {JsonConvert.SerializeObject(ad)}. Error = {error.Message}");
            RestoreFocusEvents();
            LogWatch(AdWatchResultType.Error);
            EndShow(AdShowResult.MediatorError($"Ad instance id = {InstanceIdOf(ad)}. {error.Message}"));
        }

        private void LogWatch(AdWatchResultType result) =>
            mediator.LogWatch(result, _lastPlacementInfo, Kind, _impressionId.ToString());
    }
}
