/*
 * Gives InBattleEventDamageHintsController one text hint view for all health numbers, the colours
 * it chooses between, and the scale for critical changes; other numbers use scale 1.
 */
using Ostrel.Runtime.Utils.Attributes;

namespace Ostrel.Runtime.Game.Battle;

/// <summary>The look of the damage and healing numbers.</summary>
public sealed class InBattleEventDamageHintsConfig
{
    [ConfigKey(typeof(TextHintViewsConfig), true)]
    public required string HintViewId { get; init; }

    public required Color HealColor { get; init; }

    public required Color DamageColor { get; init; }

    public required Color CriticalDamageColor { get; init; }

    public required float CriticalDamageScale { get; init; }
}
