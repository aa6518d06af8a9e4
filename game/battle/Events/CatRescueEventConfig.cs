/*
 * Holds the two answers to a road event, their closing texts and the strategy that selects the
 * skill.
 */
using Ostrel.Runtime.Game.Skills;

namespace Ostrel.Runtime.Configs;

/// <summary>Stray cats, who teach a skill to whoever helps them.</summary>
public sealed class CatRescueEventConfig : BaseInWorldObjectEventConfig, ICheckedData
{
    [TextKey]
    public required string AcceptDialogTextId { get; init; }

    [TextKey]
    public required string RefuseDialogTextId { get; init; }

    public required BaseEventChooseData RefuseData { get; init; }

    public required BaseEventChooseData AcceptData { get; init; }

    public required ISelectSkillStrategy SelectSkillStrategy { get; init; }

    public override string EventId => "cat_rescue_event";

    /// <summary>
    /// As money, the price must be negative: -50 as an amount or -0.25 as a fraction passes, and 0
    /// fails.
    /// </summary>
    IEnumerable<string> ICheckedData.Problems() =>
        [.. ChoiceRules.Free("the refusal", RefuseData), .. ChoiceRules.Price("the price", AcceptData)];
}
