using Ostrel.Runtime.Configs;

namespace Ostrel.Runtime.Game.Skills;

/// <summary>How likely each rarity is in a weighted offer.</summary>
[DataFolder("skill_drops")]
public sealed class SkillsDropConfig : ICheckedData
{
    public required IReadOnlyList<SkillDropData> SkillsDropData { get; init; }

    public SkillDropData? GetSkillDropData(SkillRarity rarity) => SkillsDropData.FirstOrDefault(drop => drop.Rarity == rarity);

    public IEnumerable<string> Problems() => Enum.GetValues<SkillRarity>()
        .Where(rarity => SkillsDropData.Count(drop => drop.Rarity == rarity) != 1)
        .Select(rarity => $"{rarity} must have exactly one chance");
}

/// <summary>The weight of each skill of one rarity.</summary>
public sealed class SkillDropData
{
    public required SkillRarity Rarity { get; init; }

    public required float Chance { get; init; }
}
