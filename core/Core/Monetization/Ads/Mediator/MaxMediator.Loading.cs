/*
 * Loads one kind of full-screen ad and lets concurrent callers await the same result. Load starts
 * the SDK request and returns the task of _loader, which OnLoaded, OnLoadFailed or Cancel settles.
 * A failure also starts Retry, which waits for a growing delay and calls Load again. Listen has to
 * run before the first load, or the SDK's answer reaches nobody.
 */
using Qel.Sdks;
using Qel.Utilities;

namespace Qel.Core;

public sealed partial class MaxMediator
{
    /// <summary>One kind of full-screen ad. All callers share its one pending load, which is retried until it succeeds.</summary>
    private abstract partial class FullScreenAd(MaxMediator mediator, IFullScreenAds sdk)
    {
        private readonly ExponentialBackoff _backoff = new(delayMilliseconds: 1000, maxDelayMilliseconds: 64000);
        /// <summary>
        /// Belongs to the delay before the next automatic attempt; null once a load has taken over.
        /// </summary>
        private CancellationTokenSource? _retry;
        private CompletionSource<AdLoadResult>? _loader;

        public ReactiveProperty<bool> IsLoaded { get; } = new();

        protected MaxMediator Mediator => mediator;

        protected IFullScreenAds Sdk => sdk;

        protected abstract string? UnitId { get; }

        protected abstract Wording Texts { get; }

        public virtual void Listen()
        {
            sdk.Loaded += OnLoaded;
            sdk.LoadFailed += OnLoadFailed;
            sdk.Displayed += OnDisplayed;
            sdk.DisplayFailed += OnDisplayFailed;
            sdk.Hidden += OnHidden;
        }

        /// <summary>
        /// Refusals, for a mediator that isn't working or an empty unit id, return before the SDK
        /// is asked. They raise no failure event and so schedule no retry.
        /// </summary>
        public async Task<AdLoadResult> Load()
        {
            if (!mediator.IsWorking)
            {
                mediator.LogError(Texts.NotWorking);
                return AdLoadResult.MediatorError("Mediator not intialized yet");
            }

            if (string.IsNullOrEmpty(UnitId)) return AdLoadResult.MediatorError(Texts.NoUnitToLoad);
            if (IsLoaded.Value) return AdLoadResult.Ready();
            if (_loader is { IsPending: true }) return await _loader.Task;

            var loader = _loader = new CompletionSource<AdLoadResult>();
            // A caller who asks during the delay takes the retry's place, so the two don't both
            // start a load. AdsMediator, asking again after 0.25 seconds, cuts longer delays short
            // this way.
            _retry?.Cancel();
            _retry = null;
            sdk.Load(UnitId);
            return await loader.Task;
        }

        /// <summary>
        /// Releases those who await a load or a show; the SDK's own request isn't withdrawn.
        /// </summary>
        public void Cancel()
        {
            _loader?.TrySetResult(AdLoadResult.Canceled());
            _shower?.TrySetResult(AdShowResult.Canceled());
        }

        private void OnLoaded(AdInfo ad)
        {
            _backoff.Reset();
            if (!mediator.IsWorking) return;

            // Set before the loader is settled, so that code resumed by the result already finds
            // the ad loaded.
            IsLoaded.Value = true;
            _loader?.TrySetResult(AdLoadResult.Ready());
        }

        private void OnLoadFailed(string adUnitId, AdError error)
        {
            mediator.LogError($"{Texts.LoadFailed} {adUnitId}. Error: {error.Message}");
            // Callers learn of the failure now, not after the retries. It also ends the pending
            // state; otherwise the retry's Load would join this request and never ask the SDK.
            _loader?.TrySetResult(AdLoadResult.MediatorError(error.ToString()));
            Retry().Forget();
        }

        private async Task Retry()
        {
            _retry = new CancellationTokenSource();
            // The backoff counts milliseconds and Wait counts seconds: 1000 becomes 1, the cap of
            // 64000 becomes 64.
            await Wait.Seconds(_backoff.NextDelay() / 1000f, _retry.Token);
            // Checked again because an ad may have arrived during the delay.
            if (!IsLoaded.Value) await Load();
        }

        /// <summary>The kind's own log lines and error texts.</summary>
        protected sealed record Wording(
            string NotWorking, string NoUnitToLoad, string LoadFailed, string NoUnitToShow, string ShowFailed);
    }
}
