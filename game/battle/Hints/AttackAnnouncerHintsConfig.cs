/*
 * Pairs one text hint view, shared by the three special attacks, with a text key and a colour for
 * each of them; AttackAnnouncerHintsController reads both to announce an attack.
 */
using Ostrel.Runtime.Configs;
using Ostrel.Runtime.Utils.Attributes;

namespace Ostrel.Runtime.Game.Battle;

/// <summary>The words that announce a special attack.</summary>
public sealed class AttackAnnouncerHintsConfig
{
    /// <summary>
    /// Must match an id in TextHintViewsConfig, or HintViewsFactory returns without showing the
    /// announcement.
    /// </summary>
    [ConfigKey(typeof(TextHintViewsConfig), true)]
    public required string HintViewId { get; init; }

    public required SkillAnnouncerHintData CritAttackHintData { get; init; }

    public required SkillAnnouncerHintData DoubleAttackHintData { get; init; }

    public required SkillAnnouncerHintData CounterAttackHintData { get; init; }
}

/// <summary>One announcement.</summary>
public sealed class SkillAnnouncerHintData
{
    [TextKey]
    public required string AnnouncerTextId { get; init; }

    public required Color TextColor { get; init; }
}
