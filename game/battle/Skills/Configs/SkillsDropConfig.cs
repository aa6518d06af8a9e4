using Ostrel.Runtime.Configs;

namespace Ostrel.Runtime.Game.Skills;

/// <summary>How likely each rarity is in a weighted offer.</summary>
[DataFolder("skill_drops")]
public sealed class SkillsDropConfig
{
    public required IReadOnlyList<SkillDropData> SkillsDropData { get; init; }

    public SkillDropData? GetSkillDropData(SkillRarity rarity) => SkillsDropData.FirstOrDefault(drop => drop.Rarity == rarity);
}

/// <summary>The weight of each skill of one rarity.</summary>
public sealed class SkillDropData
{
    public required SkillRarity Rarity { get; init; }

    public required float Chance { get; init; }
}
