/*
 * Owns the ad SDK's start and passes load and show requests to one interstitial and one rewarded
 * ad object. InitializeAsync sets the SDK's options and unit ids, then starts StartSdk without
 * waiting for it. StartSdk moves the state from WaitingForNetwork through Initializing to Working,
 * and only then attaches the ads' callbacks and asks for the first loads. The ad objects reach
 * back into this class for the profile, focus control and analytics. Terminate cancels a start
 * that is still waiting for the SDK.
 */
using Qel.Core.Facade;
using Qel.Sdks;

namespace Qel.Core;

/// <summary>Stands between the game and the ad SDK. It is ready at once; the SDK starts later, when there is a network.</summary>
[RequireService(typeof(AnalyticsService))]
[RequireService(typeof(ConfigService))]
[RequireService(typeof(NetworkService))]
[RequireService(typeof(UserConsent))]
[RequireService(typeof(UserInfo))]
public sealed partial class MaxMediator : Service, IAdsMediator
{
    private readonly ReactiveProperty<MediatorState> _mediatorState = new(MediatorState.Disabled);
    /// <summary>
    /// Links the SDK's Initialized event to StartSdk, which awaits it. Terminate cancels it, and
    /// that has no effect once the start has succeeded.
    /// </summary>
    private readonly CompletionSource _initializationTask = new();
    private readonly AnalyticsService _analyticsService;
    private readonly CommonProfile _profile;
    private readonly MaxMediatorConfig _config;
    private readonly UserInfo _userInfo;
    private readonly NetworkService _network;
    private readonly IMonoFacade _monoFacade;
    private readonly IAdMediation _sdk;
    private readonly IAttribution _attribution;
    private readonly FullScreenAd _inter;
    private readonly FullScreenAd _reward;

    public MaxMediator(
        AnalyticsService analyticsService,
        CommonProfile profile,
        MaxMediatorConfig config,
        UserInfo userInfo,
        NetworkService network,
        IMonoFacade monoFacade,
        IAdMediation sdk,
        IAttribution attribution)
    {
        (_analyticsService, _profile, _config, _userInfo) = (analyticsService, profile, config, userInfo);
        (_network, _monoFacade, _sdk, _attribution) = (network, monoFacade, sdk, attribution);
        // Made last, because the ads keep this mediator and reach its fields through it.
        _inter = new InterstitialAd(this, sdk.Interstitial);
        _reward = new RewardedAd(this, sdk.Rewarded);
    }

    public enum MediatorState { Disabled, WaitingForNetwork, Initializing, Working }

    /// <summary>Null until the SDK has started.</summary>
    public AdSdkConfiguration? Configuration { get; private set; }

    public string? BannerAdUnitId { get; private set; }

    public string? InterAdUnitId { get; private set; }

    public string? RewardAdUnitId { get; private set; }

    public bool IsTablet { get; private set; }

    public float ScreenDensity { get; private set; }

    public ReadOnlyReactiveProperty<bool> IsRewardedVideoReady => _reward.IsLoaded;

    public ReadOnlyReactiveProperty<bool> IsInterVideoReady => _inter.IsLoaded;

    public override bool EnableLogging => _config.EnableLogging;

    public override string LogTag => "MaxMediator";

    private bool IsWorking => _mediatorState.Value == MediatorState.Working;

    public Task<AdLoadResult> LoadRewardVideoAsync() => _reward.Load();

    public Task<AdLoadResult> LoadInterVideoAsync() => _inter.Load();

    public Task<AdShowResult> ShowRewardedVideoAsync(AdPlacementInfo placementInfo) => _reward.Show(placementInfo);

    public Task<AdShowResult> ShowInterVideoAsync(AdPlacementInfo placementInfo) => _inter.Show(placementInfo);

    public override void Terminate()
    {
        // The state changes first, so IsWorking is already false while the banner and the ads are
        // being shut down.
        _mediatorState.Value = MediatorState.Disabled;
        HideBanner();
        // Makes a pending await in StartSdk throw, so its finally block unsubscribes and nothing
        // after it runs.
        _initializationTask.TrySetCanceled();
        _reward.Cancel();
        _inter.Cancel();
        base.Terminate();
    }

    protected override Task InitializeAsync()
    {
        // The unit ids are set before the SDK starts, since the ads read them through this
        // mediator. An id left empty makes Show return an error result.
        BannerAdUnitId = _config.AndroidBannerAdUnitId;
        InterAdUnitId = _config.AndroidInterAdUnitId;
        RewardAdUnitId = _config.AndroidRewardAdUnitId;

        _sdk.SetVerboseLogging(BuildInfo.Type == BuildType.Development);
        _sdk.SetUserId(_userInfo.Id);
        // Set here for the start and again before each real show, because the player may have
        // switched the music in between.
        FollowMusicSwitch();
        _sdk.SetExtraParameter("return_audio_focus", "true");
        // Only Applied counts as consent; any other state is passed on as false. The subscription
        // follows later answers too.
        AddDisposer(_profile.Gdpr.Subscribe(answer => _sdk.SetHasUserConsent(answer == GdprState.Applied)));
        (IsTablet, ScreenDensity) = (_sdk.IsTablet, _sdk.ScreenDensity);

        StartSdk().Forget();
        return Task.CompletedTask;
    }

    private async Task StartSdk()
    {
        _mediatorState.Value = MediatorState.WaitingForNetwork;
        while (!_network.IsNetworkReachable)
        {
            // Polls once a second. The state is checked right after the wait, so a service
            // terminated meanwhile never starts the SDK.
            await Wait.Seconds(1);
            if (State == ServiceState.Disabled) return;
        }

        _mediatorState.Value = MediatorState.Initializing;
        // Subscribed before Initialize, so an event raised during that call isn't missed.
        _sdk.Initialized += OnSdkInitialized;
        try
        {
            _sdk.Initialize();
            await _initializationTask.Task;
        }
        finally
        {
            _sdk.Initialized -= OnSdkInitialized;
        }

        _mediatorState.Value = MediatorState.Working;
        // Callbacks are attached before the first loads are requested. RewardedAd hooks its reward
        // event here, and without it every view would end as Closed.
        _inter.Listen();
        _reward.Listen();
        FollowBannerRules();
        // Neither load is awaited, so a slow rewarded load doesn't hold back the interstitial.
        _reward.Load().Forget();
        _inter.Load().Forget();
    }

    private void OnSdkInitialized(AdSdkConfiguration configuration)
    {
        Configuration = configuration;
        _userInfo.CountryCode.Value = configuration.CountryCode;
        // Comes last because it may resume StartSdk, which should find the configuration and
        // country code already set.
        _initializationTask.TrySetResult();
    }

    private void FollowMusicSwitch() => _sdk.SetMuted(_profile.Music.Value.IsMuted());

    private void LogWatch(AdWatchResultType result, AdPlacementInfo placement, AdWatchMechanicType kind, string? impressionId) =>
        _analyticsService.LogEvent(new AdWatchEvent(result, AdWatchSegmentType.External, placement, kind, impressionId));

    /// <summary>
    /// The depth comes from the caller; for rewarded ads it is the session's count of rewarded
    /// videos. Fields passed as null are not known here.
    /// </summary>
    private void LogRevenue(AdWatchResultType result, AdInfo ad, int impressionDepth, string? impressionId) =>
        _analyticsService.LogEvent(new AdRevenueEvent(
            result, ad.NetworkName, impressionDepth, impressionId, ad.Revenue, ad.AdFormat, ad.RevenuePrecision,
            instanceName: null, countryCode: null, ad.CreativeIdentifier, Application.Platform, lifetimeRevenue: null,
            _attribution.InstallationId));
}
