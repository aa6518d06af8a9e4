namespace Qel.Core;

/// <summary>Advertising as the rest of the game sees it: a banner, and full-screen ads that are loaded and then shown.</summary>
public interface IAdsMediator
{
    /// <summary>Whether the game wants the banner; it shows once nothing holds it down and the network is there.</summary>
    ReactiveProperty<bool> IsBannerRequired { get; }

    ReadOnlyReactiveProperty<bool> IsBannerActive { get; }

    /// <summary>One value for each load of the banner, good or failed.</summary>
    Observable<AdShowResult> OnBannerEvent { get; }

    Observable<Unit> RxBannerClicked { get; }

    ReadOnlyReactiveProperty<bool> IsRewardedVideoReady { get; }

    ReadOnlyReactiveProperty<bool> IsInterVideoReady { get; }

    int BannerHeight { get; }

    Color BannerBackgroundColor { get; }

    Color BannerCloseColor { get; }

    /// <summary>Keeps the banner hidden until the answer is disposed.</summary>
    IDisposable TemporaryDisableBanner();

    void RefreshBanner();

    /// <summary>Starts a load, or joins the one under way.</summary>
    Task<AdLoadResult> LoadRewardVideoAsync();

    /// <summary>Starts a load, or joins the one under way.</summary>
    Task<AdLoadResult> LoadInterVideoAsync();

    Task<AdShowResult> ShowRewardedVideoAsync(AdPlacementInfo placementInfo);

    Task<AdShowResult> ShowInterVideoAsync(AdPlacementInfo placementInfo);
}
