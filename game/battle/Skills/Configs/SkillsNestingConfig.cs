using Ostrel.Runtime.Configs;
using Ostrel.Runtime.Utils.Attributes;

namespace Ostrel.Runtime.Game.Skills;

/// <summary>The chains of skills in which each tier unlocks the next.</summary>
public sealed class SkillsNestingConfig : ICheckedData
{
    public required IReadOnlyList<SkillsNestingGroup> SkillsNestingGroups { get; init; }

    public static string GetElementName(SkillsNestingGroup group) => string.Join("; ", group.Skills.Select(entry => entry.ID));

    /// <summary>A unit can only use one lasting skill of a kind, so those of a kind must replace each other.</summary>
    public IEnumerable<string> Problems() => TuningData.Get<SkillsContainerConfig>().SkillsConfigs
        .Select(config => config.SkillData)
        .Where(skill => skill is not SingleTimeSkillData)
        .GroupBy(skill => skill.GetType())
        .Where(kind => kind.Count() > 1 && !SkillsNestingGroups.Any(group => kind.All(group.ReplacesInTurn)))
        .Select(kind => $"every {kind.Key.Name} must be in one group, one to a rarity, each overridden by the next");
}

/// <summary>One chain, in rising rarity.</summary>
public sealed class SkillsNestingGroup
{
    public required IReadOnlyList<SkillNestingData> Skills { get; init; }

    public SkillNestingData? FirstOf(SkillRarity rarity) => Skills.FirstOrDefault(entry => entry.SkillRarity == rarity);

    /// <summary>Whether the skill is this chain's tier of its rarity, and gives way to the next.</summary>
    public bool ReplacesInTurn(BaseSkillData skill) =>
        FirstOf(skill.Rarity) is { IsOverridenByDescendant: true } tier && tier.ID == skill.ID;
}

/// <summary>One tier of a chain.</summary>
public sealed class SkillNestingData
{
    public required SkillRarity SkillRarity { get; init; }

    [DataKey("_id")]
    [ConfigKey(typeof(SkillsContainerConfig), true)]
    public required string ID { get; init; }

    /// <summary>Whether taking the next tier archives this one.</summary>
    public bool IsOverridenByDescendant { get; init; } = true;
}
