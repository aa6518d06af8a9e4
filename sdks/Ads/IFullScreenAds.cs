namespace Qel.Sdks;

/// <summary>Interstitials or rewarded ads. One is loaded at a time, and its show uses it up.</summary>
public interface IFullScreenAds
{
    event Action<AdInfo> Loaded;

    event Action<string, AdError> LoadFailed;

    event Action<AdInfo> Displayed;

    event Action<AdInfo, AdError> DisplayFailed;

    event Action<AdInfo> Clicked;

    /// <summary>Only for a rewarded ad that was watched to its end, and before it is hidden.</summary>
    event Action<AdInfo> RewardReceived;

    event Action<AdInfo> Hidden;

    void Load(string adUnitId);

    void Show(string adUnitId, string? placement, string? customData = null);
}
