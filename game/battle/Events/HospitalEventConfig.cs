/*
 * Holds the single offer of a road event and its closing text.
 */
namespace Ostrel.Runtime.Configs;

/// <summary>The hospital has one offer.</summary>
public sealed class HospitalEventConfig : BaseInWorldObjectEventConfig, ICheckedData
{
    [TextKey]
    public required string EndDialogTextId { get; init; }

    public required BaseEventChooseData ChoiceData { get; init; }

    public override string EventId => "hospital-event";

    /// <summary>
    /// With just one choice, that choice must be open to a player without money.
    /// </summary>
    IEnumerable<string> ICheckedData.Problems() => ChoiceRules.Free("the offer", ChoiceData);
}
