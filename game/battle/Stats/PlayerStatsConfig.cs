using Ostrel.Runtime.Game.Stats;

namespace Ostrel.Runtime.Configs;

/// <summary>The player's stats before any upgrade, and the lobby's upgrades in the order their sections open.</summary>
public sealed class PlayerStatsConfig : ICheckedData
{
    public required IReadOnlyList<StatConfigValue> StatDefaultValue { get; init; }

    [NotEmpty]
    public required IReadOnlyList<UpgradeSectionData> UpgradeSections { get; init; }

    [TextKey]
    public IReadOnlyList<string> SectionRankTextKeys { get; init; } = [];

    public StatConfigValue? GetDefaultStatValue(StatType statType) =>
        StatDefaultValue.FirstOrDefault(value => value.StatType == statType);

    public UpgradeSectionData? GetUpgradeSection(int index) => UpgradeSections.ElementAtOrDefault(index);

    IEnumerable<string> ICheckedData.Problems()
    {
        foreach (var stat in UpgradeSectionData.UpgradableStats)
            if (GetDefaultStatValue(stat) is null) yield return $"{stat} has no default value";
    }
}

/// <summary>The value that a stat starts at.</summary>
public sealed class StatConfigValue
{
    public required StatType StatType { get; init; }

    public required float Value { get; init; }
}
