/*
 * Supplies NonBattlePlayerHintsController with one icon hint view, a colour for gains and one for
 * losses, and captions for some stats.
 */
using Ostrel.Runtime.Configs;
using Ostrel.Runtime.Utils.Attributes;

namespace Ostrel.Runtime.Game.Battle;

/// <summary>The look of the player's gains and losses between battles.</summary>
public sealed class NonBattlePlayerHintsConfig
{
    [ConfigKey(typeof(IconHintViewsConfig), true)]
    public required string HintViewId { get; init; }

    public required Color PositiveDeltaColor { get; init; }

    public required Color NegativeDeltaColor { get; init; }

    [TextKey]
    public required string MaxTextId { get; init; }

    /// <summary>
    /// Shared by the chance and the damage of critical hits.
    /// </summary>
    [TextKey]
    public required string CritTextId { get; init; }
}
