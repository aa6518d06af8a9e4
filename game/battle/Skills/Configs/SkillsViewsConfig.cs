/*
 * Maps a rarity to its card template, colours and name key by a search through the configured
 * list.
 */
using System.Diagnostics.CodeAnalysis;
using Ostrel.Runtime.Configs;
using Ostrel.Runtime.UI;

namespace Ostrel.Runtime.Game.Skills;

/// <summary>The look of each rarity.</summary>
public sealed class SkillsViewsConfig : ICheckedData
{
    public required IReadOnlyList<SkillRarityViewData> SkillsRarityViewData { get; init; }

    /// <summary>
    /// Assigns the out value and tests it in one expression: a rarity without an entry gives false
    /// and null.
    /// </summary>
    public bool TryGetRarityViewData(SkillRarity rarity, [NotNullWhen(true)] out SkillRarityViewData? rarityViewData) =>
        (rarityViewData = SkillsRarityViewData.FirstOrDefault(view => view.Rarity == rarity)) is not null;

    /// <summary>
    /// The lookup stops at the first match, so a second entry for a rarity would never be used.
    /// </summary>
    public IEnumerable<string> Problems() => BattleDataRules.EachOnce(SkillsRarityViewData.Select(view => view.Rarity));
}

/// <summary>The card, the colours and the name of one rarity.</summary>
public sealed class SkillRarityViewData
{
    public required SkillRarity Rarity { get; init; }

    public required ITemplate<SkillView> Template { get; init; }

    public required Color RarityOuterColor { get; init; }

    public required Color RarityInnerColor { get; init; }

    [TextKey]
    public required string RarityNameKey { get; init; }
}
