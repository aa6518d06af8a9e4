/*
 * Describes a boss fight through the members that all battles share, and adds the chest of skills
 * with its two reroll options, an ad spot and a resource cost.
 */
using Ostrel.Runtime.Extensions;
using Ostrel.Runtime.Game.Skills;

namespace Ostrel.Runtime.Configs;

/// <summary>A fight against one boss, who leaves a chest of skills behind.</summary>
public sealed class BossBattleEventConfig : BaseBattleEventConfig
{
    public required EnemyData BossConfig { get; init; }

    [TextKey]
    public required string SkillFromChestTextId { get; init; }

    /// <summary>From the road's centre.</summary>
    public Vector3 OffsetBossChestSpawn { get; init; }

    public required string RerollAdsSpotButtonName { get; init; }

    [DataKey("_chestSkillsToSelect")]
    public required ISelectSkillStrategy SelectSkillStrategyFromChest { get; init; }

    public required BaseEventChooseData RerollResourceCost { get; init; }

    public override string EventId => "boss-battle-event";

    /// <summary>
    /// The one boss is wrapped as a sequence, so code that walks EnemiesData needs no case for
    /// bosses.
    /// </summary>
    public override IEnumerable<EnemyData> EnemiesData => BossConfig.SingleElementAsEnumerable();

    /// <summary>
    /// The spot must match a name in PLVSpotsEnum exactly. The base rule on rounds is tried only
    /// once it does.
    /// </summary>
    public override IEnumerable<string> Problems() => Enum.IsDefined(typeof(PLVSpotsEnum), RerollAdsSpotButtonName)
        ? base.Problems()
        : [$"there is no spot '{RerollAdsSpotButtonName}'"];
}
