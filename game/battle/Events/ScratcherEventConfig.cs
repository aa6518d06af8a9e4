/*
 * Describes a scratch card by its columns, its prizes and the matches needed to win, along with
 * the price of playing and the way to refuse. The rules make sure that at least one prize size can
 * be won.
 */
namespace Ostrel.Runtime.Configs;

/// <summary>A scratch card, which is won by opening enough cells of one prize size.</summary>
public sealed class ScratcherEventConfig : BaseInWorldObjectEventConfig, ICheckedData
{
    [TextKey]
    public required string EndDialogTextId { get; init; }

    public required BaseEventChooseData RefuseData { get; init; }

    public required BaseEventChooseData AcceptData { get; init; }

    public required int ColumnsCount { get; init; }

    public required int MatchingSlotsToWin { get; init; }

    public required IReadOnlyList<ScratcherSlotData> Slots { get; init; }

    public override string EventId => "scratcher-event";

    IEnumerable<string> ICheckedData.Problems()
    {
        if (ColumnsCount < 1 || MatchingSlotsToWin < 1) yield return "a card needs a column, and a cell to match";
        // Cells are added up by size across slots: two Small slots of 2 and 1 cells meet a goal of
        // 3. An empty list of slots has no group and so fails here.
        if (!Slots.GroupBy(slot => slot.Size).Any(size => size.Sum(slot => slot.CellsCount) >= MatchingSlotsToWin))
            yield return "no prize has enough cells to be won";
        if (Slots.Any(slot => slot.CellsCount < 1)) yield return "every prize needs a cell";
        // Percentages, losses and zero are refused, as is any reward that is not money.
        if (Slots.Any(slot => slot.Reward is not CurrencyChooseEventData { IsValuePercent: false, Value: >= 1 }))
            yield return "every prize must be an amount of money";
        foreach (var problem in ChoiceRules.Free("the refusal", RefuseData).Concat(ChoiceRules.Price("the price", AcceptData)))
            yield return problem;
    }
}

/// <summary>One prize of a scratch card, and how many cells show it.</summary>
public sealed class ScratcherSlotData
{
    /// <summary>
    /// Slots may share a size, and their cells then count towards the same match.
    /// </summary>
    public required ScratcherPrizeSize Size { get; init; }

    public required int CellsCount { get; init; }

    public required BaseEventChooseData Reward { get; init; }

    public required Sprite Icon { get; init; }

    [TextKey]
    public required string NameKey { get; init; }
}

/// <summary>
/// The data names these members by their exact spelling, so renaming one breaks the records that
/// use it.
/// </summary>
public enum ScratcherPrizeSize { Small, Medium, Big }
