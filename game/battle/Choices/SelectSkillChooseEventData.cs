using Ostrel.Runtime.Game.Skills;

namespace Ostrel.Runtime.Configs;

/// <summary>An offer of skills to choose from. It only describes the offer: no handler applies it.</summary>
public sealed record SelectSkillChooseEventData : BaseEventChooseData
{
    public required ISelectSkillStrategy SelectSkillStrategy { get; init; }
}
