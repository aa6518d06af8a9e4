using Ostrel.Runtime.Game.Stats;

namespace Ostrel.Runtime.Profiles;

/// <summary>The progress that outlives runs: the lives started and the upgrades bought.</summary>
public sealed class PlayerProgressProfile : ProfileSection
{
    public int CurrentLifeUsed { get; set; }

    /// <summary>The played time, in milliseconds, at which the current life began.</summary>
    public long GameStartTime { get; set; }

    public int CurrentUpgradeSectionIndex { get; set; }

    public List<UpgradesProgressData> UpgradesProgress { get; } = [];
}

/// <summary>How many of the current section's upgrades of one stat have been bought.</summary>
public sealed class UpgradesProgressData(StatType statType, int upgradesCount)
{
    public StatType StatType { get; set; } = statType;

    public int UpgradesCount { get; set; } = upgradesCount;
}
