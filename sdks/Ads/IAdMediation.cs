namespace Qel.Sdks;

/// <summary>The SDK that fetches and shows ads. It answers through events, on the main loop and never inside a call.</summary>
public interface IAdMediation
{
    event Action<AdSdkConfiguration> Initialized;

    IBannerAds Banner { get; }

    IFullScreenAds Interstitial { get; }

    IFullScreenAds Rewarded { get; }

    bool IsTablet { get; }

    float ScreenDensity { get; }

    void SetVerboseLogging(bool isOn);

    void SetUserId(string? userId);

    void SetMuted(bool isMuted);

    void SetExtraParameter(string key, string value);

    void SetHasUserConsent(bool hasConsent);

    void Initialize();

    void ShowMediationDebugger();
}

/// <summary>What the SDK has learnt by the time it is initialised.</summary>
public sealed record AdSdkConfiguration(string CountryCode);
