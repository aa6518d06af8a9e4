/*
 * Defines four road events that differ in their choices and closing texts. DataReader fills each
 * from a record in the "events" folder and runs its Problems once the outermost read is over.
 * Three of them lean on ChoiceRules, while the devil's deal has patterns of its own.
 */
using Ostrel.Runtime.Game.Skills;
using Ostrel.Runtime.Game.Stats;

namespace Ostrel.Runtime.Configs;

/// <summary>The angel gives one of two gifts.</summary>
public sealed class AngelEventConfig : BaseInWorldObjectEventConfig, ICheckedData
{
    [TextKey]
    public required string EndDialogTextId { get; init; }

    public required BaseEventChooseData FirstChoiceData { get; init; }

    public required BaseEventChooseData SecondChoiceData { get; init; }

    public override string EventId => "angel-event";

    /// <summary>
    /// The first gift is the way on that needs no money, so a currency gift there must be an amount
    /// of at least 1. The second need only be something that a button can show.
    /// </summary>
    IEnumerable<string> ICheckedData.Problems() =>
        [.. ChoiceRules.Free("the first gift", FirstChoiceData), .. ChoiceRules.Shown("the second gift", SecondChoiceData)];
}

/// <summary>The hospital has one offer.</summary>
public sealed class HospitalEventConfig : BaseInWorldObjectEventConfig, ICheckedData
{
    [TextKey]
    public required string EndDialogTextId { get; init; }

    public required BaseEventChooseData ChoiceData { get; init; }

    public override string EventId => "hospital-event";

    /// <summary>
    /// Health, maximum health or a text passes, as does a fixed gain of money; a percentage of
    /// money does not.
    /// </summary>
    IEnumerable<string> ICheckedData.Problems() => ChoiceRules.Free("the offer", ChoiceData);
}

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

    /// <summary>
    /// Written with underscores, unlike its neighbours. Saved runs hold this name, so a change here
    /// would no longer match them.
    /// </summary>
    public override string EventId => "cat_rescue_event";

    /// <summary>
    /// Refusing must stay possible without money, since the player may be unable to pay the price.
    /// </summary>
    IEnumerable<string> ICheckedData.Problems() =>
        [.. ChoiceRules.Free("the refusal", RefuseData), .. ChoiceRules.Price("the price", AcceptData)];
}

/// <summary>The devil's deal: a reward for a price.</summary>
public sealed class DiabloEventConfig : BaseInWorldObjectEventConfig, ICheckedData
{
    [TextKey]
    public required string EndDialogTextAcceptId { get; init; }

    [TextKey]
    public required string EndDialogTextRefuseId { get; init; }

    public required BaseEventChooseData Price { get; init; }

    public required BaseEventChooseData Reward { get; init; }

    public override string EventId => "diablo-event";

    IEnumerable<string> ICheckedData.Problems()
    {
        // The price is a fraction of maximum health, so -0.5 takes half. The bounds are open: -1
        // would take all of it and 0 nothing.
        if (Price is not StatChooseEventData { StatType: StatType.MaxHealth, IsValuePercent: true, Value: > -1 and < 0 })
            yield return "the contract speaks of a fraction of MaxHealth, which must lie between -1 and 0";
        // The reward is a fixed amount of 1 or more, never a share of what the player has.
        if (Reward is not CurrencyChooseEventData { IsValuePercent: false, Value: >= 1 })
            yield return "the reward must be a gain of money";
    }
}
