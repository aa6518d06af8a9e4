using Ostrel.Runtime.Game.Skills;

namespace Ostrel.Runtime.Configs;

/// <summary>A wheel of skills, with a free spin and a paid one. The closing messages get the won skills' names.</summary>
public sealed class LuckyWheelEventConfig : BaseInWorldObjectEventConfig
{
    [TextKey]
    public required string EndOneSkillDialogTextId { get; init; }

    [TextKey]
    public required string EndTwoSkillsDialogTextId { get; init; }

    public required BaseEventChooseData ExtraSpinCostData { get; init; }

    public required ISelectSkillStrategy SelectSkillStrategy { get; init; }

    public override string EventId => "lucky-wheel-event";
}
