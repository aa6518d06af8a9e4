using Qel.Utilities;

namespace Qel.Core;

/// <summary>Shows one full-screen ad, with the game's input locked and its sound off, and counts the ads watched.</summary>
[RequireService(typeof(ProfileService))]
public sealed class AdsService(
    NetworkService networkService,
    CommonProfile profile,
    IPanelLoader<NoInternetPopup> noInternetLoader,
    IAdsMediator? adsMediator = null) : Service
{
    private const float ADS_TIMEOUT_SECONDS = 3;

    /// <summary>After every rewarded show that reached the mediator.</summary>
    public event Action<AdsResult>? OnRewardedShownResult;

    public ReadOnlyReactiveProperty<bool> IsInterReady { get; } = adsMediator?.IsInterVideoReady ?? new ReactiveProperty<bool>();

    public ReadOnlyReactiveProperty<bool> IsRewardReady { get; } =
        adsMediator?.IsRewardedVideoReady ?? new ReactiveProperty<bool>();

    /// <param name="cts">Ends the wait for the ad to load, but not its show.</param>
    public Task<AdsResult> ShowInterstitial(AdPlacementInfo placementInfo, CancellationTokenSource cts) => Show(
        IsInterReady, AdsMediator.LoadInterVideoAsync, ads => ads.ShowInterVideoAsync(placementInfo), CountInterstitial, cts);

    /// <inheritdoc cref="ShowInterstitial"/>
    public Task<AdsResult> ShowRewarded(AdPlacementInfo placementInfo, CancellationTokenSource cts) => Show(
        IsRewardReady, AdsMediator.LoadRewardVideoAsync, ads => ads.ShowRewardedVideoAsync(placementInfo), CountRewarded, cts);

    private async Task<AdsResult> Show(
        ReadOnlyReactiveProperty<bool> isReady,
        Func<IAdsMediator, float, CancellationToken, Task<AdLoadResult>> load,
        Func<IAdsMediator, Task<AdShowResult>> show,
        Func<AdShowState, AdsResult> count,
        CancellationTokenSource cts)
    {
        if (adsMediator is null) return AdsResult.Failed;

        while (!networkService.IsNetworkReachable && !isReady.CurrentValue)
            if (!await AskToRetry()) return AdsResult.NoInternet;

        using var inputLock = InputUtility.DisableEventSystem();

        // The load's own time-out counts game time, which stands still in a pause.
        using var patience = CancellationTokenSource.CreateLinkedTokenSource(cts.Token);
        patience.CancelAfterRealSeconds(ADS_TIMEOUT_SECONDS);
        var loaded = await load(adsMediator, ADS_TIMEOUT_SECONDS, patience.Token);
        if (cts.IsCancellationRequested) return AdsResult.Aborted;
        if (loaded.State != AdLoadState.Loaded) return AdsResult.Failed;

        using var mute = AudioUtility.DisableAudio(profile);
        return count((await show(adsMediator)).State);
    }

    private async Task<bool> AskToRetry()
    {
        // Once the popup shows, its scrim keeps a second press from the button behind it.
        if (noInternetLoader.ShowingPanel() is null)
            using (InputUtility.DisableEventSystem()) await noInternetLoader.LoadPanel();
        return await NoInternetPopup.ShowOrJoin(noInternetLoader) == Popup.Result.Ok;
    }

    private AdsResult CountInterstitial(AdShowState state)
    {
        var result = ResultOf(state == AdShowState.Closed ? AdShowState.Showed : state);
        if (result == AdsResult.Success) profile.InterVideoCounter.Value++;
        return result;
    }

    private AdsResult CountRewarded(AdShowState state)
    {
        var result = ResultOf(state);
        if (result == AdsResult.Success) profile.RewardedVideoCounter.Value++;
        OnRewardedShownResult?.Invoke(result);
        return result;
    }

    private static AdsResult ResultOf(AdShowState state) => state switch
    {
        AdShowState.Showed => AdsResult.Success,
        AdShowState.Closed => AdsResult.Canceled,
        AdShowState.NotReady => AdsResult.NotReady,
        _ => AdsResult.Failed,
    };
}
