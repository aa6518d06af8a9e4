/*
 * Extends the shared card with a coloured header, a day line and a separator that comes with
 * rewards. SetHeaderData translates its texts, so the card must have been initialized first, as
 * the factory does.
 */
using Ostrel.Runtime.Configs;

namespace Ostrel.Runtime.UI;

/// <summary>The card that opens a day, under a header with its number and its luck.</summary>
public sealed class DialogueMessageBig(Graphic header, Label headerText, Label dayText, Node lineSeparator) : BaseDialogueMessage
{
    private const string DAY_KEY = "dialogs_panel_day";

    public void SetHeaderData(int day, DialogueMessageHeaderViewData headerViewData)
    {
        (header.Color, headerText.Color) = (headerViewData.HeaderColor, headerViewData.HeaderTextColor);
        headerText.Text = Localizer.Translate(headerViewData.HeaderTextId);
        dayText.Text = $"{Localizer.Translate(DAY_KEY)} {day}";
    }

    public override void SetRewards(ITemplate<DialogueReward> rewardTemplate, DialogueRewardFormattingData formattingData,
        IEnumerable<BaseEventChooseData> rewards)
    {
        base.SetRewards(rewardTemplate, formattingData, rewards);
        lineSeparator.IsActive = true;
    }

    protected override void OnSpawnedInternal()
    {
        // A card from the pool may have carried rewards last time, so the separator is hidden
        // until SetRewards shows it again.
        base.OnSpawnedInternal();
        lineSeparator.IsActive = false;
    }
}
