using Ostrel.Runtime.Configs;

namespace Ostrel.Runtime.Game.Skills;

/// <summary>How rare a skill is, which is also its tier in a nesting group.</summary>
public enum SkillRarity { Common, Rare, Legendary }

/// <summary>What a designer says of a skill. Each kind of skill adds its own numbers.</summary>
public abstract class BaseSkillData
{
    [DataKey("_id")]
    public required string ID { get; init; }

    [TextKey]
    public required string NameKey { get; init; }

    [TextKey]
    public required string DescriptionKey { get; init; }

    public required Sprite Icon { get; init; }

    public SkillRarity Rarity { get; init; }

    /// <summary>
    /// False for the kinds that use the run's money or rewards, which are the player's whoever holds the skill.
    /// </summary>
    public virtual bool SuitsEnemies => true;
}
