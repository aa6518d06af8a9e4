namespace Qel.Core;

/// <summary>One spot's row of the config. Its activity decides which of the other values are read.</summary>
public sealed class SpotModel
{
    public const string NoCurrency = "None";

    public string? SpotName { get; set; }

    public SpotActivityType ActivityType { get; set; }

    /// <summary>Shows the interstitial whatever the pacing says.</summary>
    public bool IsForceShowInter { get; set; }

    public bool IsShowWarningPopupBeforeAd { get; set; }

    public bool IsActivateBanner { get; set; }

    /// <summary>Forgets the ads of an unfinished cycle when the spot's button comes or goes.</summary>
    public bool IsCleanAfterHide { get; set; }

    /// <summary>A rewarded spot needs at least one.</summary>
    public List<AdsCycleModel> CyclesConfig { get; set; } = [];

    public CyclesResetType ResetType { get; set; }

    public int SecondsToReset { get; set; }

    public string PriceCurrency { get; set; } = NoCurrency;

    public int PriceAmount { get; set; }

    public string RewardCurrency { get; set; } = NoCurrency;

    public int RewardAmount { get; set; }

    public string? InAppBundleName { get; set; }

    /// <summary>Clears all that depends on the activity.</summary>
    public void Reset()
    {
        CyclesConfig.Clear();
        ResetType = CyclesResetType.Never;
        IsForceShowInter = IsShowWarningPopupBeforeAd = IsActivateBanner = IsCleanAfterHide = false;
        PriceCurrency = RewardCurrency = NoCurrency;
        SecondsToReset = PriceAmount = RewardAmount = 0;
    }
}
