namespace Qel.Core;

/// <summary>What each monetization spot does, and how interstitials are paced.</summary>
public sealed class SpotsConfig : ConfigSection
{
    public int InGameSecondsBeforeInterstitialOnStart { get; set; } = 10;

    public int InGameSecondsBetweenInterstitial { get; set; } = 30;

    public int InGameSecondsBetweenRewardedAndInterstitial { get; set; } = 30;

    public int AdTimerPopupDurationInSeconds { get; set; } = 3;

    /// <summary>Only shown, never paid; 0 hides it.</summary>
    public int AdTimerPopupReward { get; set; }

    /// <summary>Of two rows with one name, the first counts.</summary>
    public List<SpotModel> Spots { get; set; } = [];
}
