namespace Qel.Sdks;

/// <summary>Serves the game's own house adverts, which earn nothing, and notes each call.</summary>
public sealed partial class AdMediationStandIn(SdkJournal journal) : IAdMediation
{
    private const string Sdk = "Ads";

    public event Action<AdSdkConfiguration>? Initialized;

    public BannerStandIn Banner { get; } = new(journal);

    public FullScreenStandIn Interstitial { get; } = new(journal, isRewarded: false);

    public FullScreenStandIn Rewarded { get; } = new(journal, isRewarded: true);

    public bool IsTablet => false;

    public float ScreenDensity => 1;

    /// <summary>
    /// Callers of the interface see just the ad contract, while holders of this class also reach
    /// what the concrete types add, such as Fault.
    /// </summary>
    IBannerAds IAdMediation.Banner => Banner;

    IFullScreenAds IAdMediation.Interstitial => Interstitial;

    IFullScreenAds IAdMediation.Rewarded => Rewarded;

    public void SetVerboseLogging(bool isOn) => journal.Record(Sdk, isOn);

    public void SetUserId(string? userId) => journal.Record(Sdk, userId);

    public void SetMuted(bool isMuted) => journal.Record(Sdk, isMuted);

    public void SetExtraParameter(string key, string value) => journal.Record(Sdk, $"{key}, {value}");

    public void SetHasUserConsent(bool hasConsent) => journal.Record(Sdk, hasConsent);

    public void Initialize()
    {
        journal.Record(Sdk);
        ReportInitialized().Forget();
    }

    private async Task ReportInitialized()
    {
        // The wait lets a handler that is added right after Initialize, in the same frame, still
        // hear the event.
        await Wait.NextFrame();
        Initialized?.Invoke(new AdSdkConfiguration(CountryCode: "ZZ"));
    }
}
