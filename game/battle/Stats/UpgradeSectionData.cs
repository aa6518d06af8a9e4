using Ostrel.Runtime.Game.Stats;

namespace Ostrel.Runtime.Configs;

/// <summary>One rank's worth of upgrades. Buying all of them opens the next section.</summary>
public sealed class UpgradeSectionData : ICheckedData
{
    public static IReadOnlyList<StatType> UpgradableStats { get; } = [StatType.MaxHealth, StatType.Power, StatType.Money];

    public required IReadOnlyList<StatUpgradeSectionData> StatsUpgradeSectionData { get; init; }

    public int UpgradesCount => StatsUpgradeSectionData.Sum(stat => stat.UpgradeData.Count);

    public IReadOnlyList<StatUpgradeData>? GetStatUpgradesData(StatType statType) =>
        StatsUpgradeSectionData.FirstOrDefault(stat => stat.Stat == statType)?.UpgradeData;

    IEnumerable<string> ICheckedData.Problems()
    {
        if (!StatsUpgradeSectionData.Select(stat => stat.Stat).Order().SequenceEqual(UpgradableStats))
            yield return $"a section must list each of {string.Join(", ", UpgradableStats)} once";
    }
}

/// <summary>The upgrades of one stat in one section, bought in this order.</summary>
public sealed class StatUpgradeSectionData
{
    public required StatType Stat { get; init; }

    [NotEmpty]
    public required IReadOnlyList<StatUpgradeData> UpgradeData { get; init; }
}

/// <summary>One upgrade. Its value is what the stat becomes, not what it gains.</summary>
public sealed class StatUpgradeData
{
    public Currency Currency { get; init; } = Currency.Money;

    public required float Cost { get; init; }

    public required float Value { get; init; }
}
