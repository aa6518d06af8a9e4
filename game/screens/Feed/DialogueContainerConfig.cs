namespace Ostrel.Runtime.UI;

/// <summary>The feed's cards, headers and pace. Durations are seconds.</summary>
public sealed class DialogueContainerConfig
{
    public float ScrollDuration { get; init; } = 0.4f;
    public float MessageScaleDuration { get; init; } = 0.3f;
    public float VisibleDialogsCount { get; init; } = 4;
    public required ITemplate<DialogueMessageBig> MessageBigTemplate { get; init; }
    public required ITemplate<DialogueMessageSmall> MessageSmallTemplate { get; init; }
    public required ITemplate<DialogueReward> DialogueRewardTemplate { get; init; }
    public DialogueRewardFormattingData DialogueRewardFormattingData { get; init; } = new();
    public required DialogueMessageHeaderViewData BattleEventHeaderViewData { get; init; }
    public required IReadOnlyList<LuckTypeDialogueMessageHeaderViewData> LuckTypeHeaders { get; init; }

    public DialogueMessageHeaderViewData? GetHeaderViewDataByLuckType(EventLuckType luckType) =>
        LuckTypeHeaders.FirstOrDefault(header => header.LuckType == luckType)?.HeaderViewData;

    /// <summary>The header of one kind of luck.</summary>
    public sealed record LuckTypeDialogueMessageHeaderViewData(
        EventLuckType LuckType, DialogueMessageHeaderViewData HeaderViewData);
}

/// <summary>The band across the top of a day's card.</summary>
public sealed record DialogueMessageHeaderViewData(Color HeaderColor, Color HeaderTextColor, string HeaderTextId);

/// <summary>The rich text around a gain and around a loss.</summary>
public sealed record DialogueRewardFormattingData(
    string PositiveFormatting = "<color=green>{0}</color>", string NegativeFormatting = "<color=red>{0}</color>");
