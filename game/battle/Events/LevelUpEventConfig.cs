using Ostrel.Runtime.Game.Skills;

namespace Ostrel.Runtime.Configs;

/// <summary>The offer of skills that follows a day on which the player gained a level. Delays are seconds of game time.</summary>
public sealed class LevelUpEventConfig : BaseEventConfig
{
    [TextKey, NotEmpty]
    public required IReadOnlyList<string> RewardTextIds { get; init; }

    public required ISelectSkillStrategy SelectSkillStrategy { get; init; }

    public required BaseEventChooseData RerollResourceCost { get; init; }

    public float DelayBeforeLevelUpMessage { get; init; } = 3;

    public float DelayBeforeLevelUpPopup { get; init; } = 2;

    public PLVSpotsEnum RerollAdsSpot { get; init; }

    public bool HasRerollAds { get; init; }

    public override string EventId => "level-up-event";
}
