namespace Qel.Core;

/// <summary>One reward of a daily series, the wait before it and the spots that skip the wait.</summary>
public sealed class DailySeriesRewardModel
{
    public string? RewardType { get; set; }

    public int RewardAmount { get; set; }

    public int SecondsTimoutBeforeReward { get; set; }

    public string? FreeSkipSpotName { get; set; }

    public string? PayedSkipSpotName { get; set; }
}
