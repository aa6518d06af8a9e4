using Ostrel.Runtime.Configs;
using Ostrel.Runtime.Utils.Attributes;

namespace Ostrel.Runtime.Game.Skills;

/// <summary>The chains of skills in which each tier unlocks the next.</summary>
public sealed class SkillsNestingConfig
{
    public required IReadOnlyList<SkillsNestingGroup> SkillsNestingGroups { get; init; }
}

/// <summary>One chain, in rising rarity.</summary>
public sealed class SkillsNestingGroup
{
    public required IReadOnlyList<SkillNestingData> Skills { get; init; }

    public SkillNestingData? FirstOf(SkillRarity rarity) => Skills.FirstOrDefault(entry => entry.SkillRarity == rarity);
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
