/*
 * Holds the texts and two gifts of a road event, and checks that the gifts suit their buttons.
 */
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
    /// The second gift has the looser rule and may cost money; a currency value of -50 passes there
    /// but not as the first.
    /// </summary>
    IEnumerable<string> ICheckedData.Problems() =>
        [.. ChoiceRules.Free("the first gift", FirstChoiceData), .. ChoiceRules.Shown("the second gift", SecondChoiceData)];
}
