/*
 * Runs the banner from a small set of rules. RefreshBanner compares what is wanted with what is
 * active and creates or destroys the banner when they differ; FollowBannerRules calls it whenever
 * one of its inputs changes. The SDK's callbacks, attached while the banner exists, turn into
 * analytics records and the observables that other code follows.
 */
using Qel.Sdks;

namespace Qel.Core;

public sealed partial class MaxMediator
{
    private const int PhoneBannerHeight = 70;
    private const int TabletBannerHeight = 110;

    private readonly Subject<AdShowResult> _onBannerEvent = new();
    private readonly Subject<Unit> _rxBannerClicked = new();
    /// <summary>
    /// A count and not a flag, so that overlapping requests to hide the banner can each be released
    /// on their own.
    /// </summary>
    private readonly ReactiveProperty<int> _bannerDeactivationsCounter = new();
    private readonly ReactiveProperty<bool> _bannerActive = new();

    public ReactiveProperty<bool> IsBannerRequired { get; } = new();

    public ReadOnlyReactiveProperty<bool> IsBannerActive => _bannerActive;

    public Observable<AdShowResult> OnBannerEvent => _onBannerEvent;

    public Observable<Unit> RxBannerClicked => _rxBannerClicked;

    /// <summary>
    /// The cast drops the fraction: a phone with a density of 2.625 gives 183.75 and so 183.
    /// </summary>
    public int BannerHeight => (int)(ScreenDensity * (IsTablet ? TabletBannerHeight : PhoneBannerHeight));

    public Color BannerBackgroundColor => _config.BannerBackgroundColor;

    public Color BannerCloseColor => _config.BannerCloseColor;

    public IDisposable TemporaryDisableBanner() => new DisposableCounter(_bannerDeactivationsCounter);

    public void RefreshBanner()
    {
        var isWanted = IsBannerRequired.Value && _bannerDeactivationsCounter.Value <= 0;
        // The network matters only for showing. If it drops while the banner is up, wanted and
        // active are both true and the banner stays; a banner no longer wanted is hidden even
        // offline. When the network returns, a banner still wanted gets its chance.
        if (!IsWorking || isWanted == _bannerActive.Value || (isWanted && !_network.IsNetworkReachable)) return;

        if (isWanted) ShowBanner();
        else HideBanner();
        _bannerActive.Value = isWanted;
    }

    /// <summary>
    /// Skip(1) drops the value that a reactive property sends on subscribing. IsBannerRequired
    /// keeps its first value, so the rules are tried once at the start and not four times.
    /// </summary>
    private void FollowBannerRules()
    {
        AddDisposer(_network.Reachability.Skip(1).Subscribe(_ => RefreshBanner()));
        AddDisposer(_mediatorState.Skip(1).Subscribe(_ => RefreshBanner()));
        AddDisposer(IsBannerRequired.Subscribe(_ => RefreshBanner()));
        AddDisposer(_bannerDeactivationsCounter.Skip(1).Subscribe(_ => RefreshBanner()));
    }

    private void ShowBanner()
    {
        if (string.IsNullOrEmpty(BannerAdUnitId)) return;

        var banner = _sdk.Banner;
        // Handlers go on before Create, so that no event of the new banner is missed.
        banner.Loaded += OnBannerLoaded;
        banner.LoadFailed += OnBannerLoadFailed;
        banner.Clicked += OnBannerClicked;
        banner.RevenuePaid += OnBannerRevenuePaid;
        banner.Create(BannerAdUnitId);
        banner.SetExtraParameter(BannerAdUnitId, "adaptive_banner", "false");
        banner.SetBackgroundColor(BannerAdUnitId, Color.Clear);
        banner.Show(BannerAdUnitId);
    }

    private void HideBanner()
    {
        if (string.IsNullOrEmpty(BannerAdUnitId)) return;

        var banner = _sdk.Banner;
        banner.Hide(BannerAdUnitId);
        banner.Destroy(BannerAdUnitId);
        // Must mirror the handlers added in ShowBanner. One left behind would run twice per event
        // after the next show, doubling its records.
        banner.Loaded -= OnBannerLoaded;
        banner.LoadFailed -= OnBannerLoadFailed;
        banner.Clicked -= OnBannerClicked;
        banner.RevenuePaid -= OnBannerRevenuePaid;
    }

    private void OnBannerLoaded(AdInfo ad)
    {
        LogBannerWatch(AdWatchResultType.Success, "None", ad.CreativeIdentifier);
        // A finished load is reported as Showed, so a banner that reloads sends this again.
        _onBannerEvent.OnNext(new AdShowResult(AdShowState.Showed));
    }

    private void OnBannerLoadFailed(string adUnitId, AdError error)
    {
        LogError($"Banner with id {adUnitId} failed to display:{Environment.NewLine}{error}");
        var failure = $"AdLoadFailureInfo = {error.AdLoadFailureInfo}. "
            + $"MediatedNetworkErrorMessage = {error.MediatedNetworkErrorMessage}. Message = {error.Message}";
        LogBannerWatch(AdWatchResultType.Error, failure, null);
        _onBannerEvent.OnNext(
            AdShowResult.MediatorError($"Failed to display banner. ErrorCode: {error.Code} for adUnitId {BannerAdUnitId}"));
    }

    private void OnBannerClicked(AdInfo ad)
    {
        _rxBannerClicked.OnNext(Unit.Default);
        _analyticsService.LogEvent(new BannerClickEvent(ad.CreativeIdentifier));
    }

    private void OnBannerRevenuePaid(AdInfo ad) => LogRevenue(AdWatchResultType.Success, ad, impressionDepth: -1, null);

    /// <summary>
    /// The placement's item carries the outcome: "None" for a loaded banner, the failure text for a
    /// failed one.
    /// </summary>
    private void LogBannerWatch(AdWatchResultType result, string item, string? creative) =>
        LogWatch(result, new AdPlacementInfo("Banner", item, 0, 0), AdWatchMechanicType.Banner, creative);
}
