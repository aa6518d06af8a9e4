/*
 * Fills a pooled line of a card from one choice record. The factory spawns the line and calls
 * Initialize, which takes either a message's text, or an icon and a coloured amount from the
 * record's display data. The line does not return itself to the pool: whoever asked for it must
 * despawn it.
 */
using System.Globalization;
using Ostrel.Runtime.Configs;
using Ostrel.Runtime.Utils.Extensions;
using Ostrel.Runtime.Utils.Pools;

namespace Ostrel.Runtime.UI;

/// <summary>One line of a card: an icon and a signed amount, coloured as a gain or a loss.</summary>
public sealed class DialogueReward(Image icon, Label text) : BaseMonoPoolable
{
    /// <summary>A record that has nothing to show leaves the line blank.</summary>
    public void Initialize(ILocalizer localizer, ItemsViewsConfig itemsViewsConfig, BaseEventChooseData chooseData,
        DialogueRewardFormattingData formattingData)
    {
        (icon.Sprite, text.Text) = chooseData switch
        {
            TextChooseEventData message => (null, localizer.Translate(message.TextId)),
            _ when chooseData.TryGetDisplayData(itemsViewsConfig, out var shown) =>
                (shown.Icon, GetFormattedString(localizer, formattingData, shown)),
            _ => (default(Sprite), ""),
        };
        // Set both ways because lines are reused: one that had an icon must hide it for a plain
        // message.
        icon.Node.IsActive = icon.Sprite is not null;
    }

    private static string GetFormattedString(
        ILocalizer localizer, DialogueRewardFormattingData formattingData, EventChooseDisplayData shown)
    {
        // A percentage is a fraction cut to a whole number: 0.125 gives 12.5, then 12. A flat
        // amount is rounded, with halves going to the even number, so 2.5 gives 2.
        var whole = (int)Math.Round(shown.IsPercentValue ? (int)(shown.PercentValue * 100) : shown.AbsoluteValue);
        var line = localizer.Translate(shown.TitleKey) + (whole > 0 ? "+" : "")
            + whole.Printed() + (shown.IsPercentValue ? "%" : "");
        // Zero has no plus and takes the negative format. The line goes in as an argument, so
        // braces in a translation are not read as placeholders.
        var format = whole > 0 ? formattingData.PositiveFormatting : formattingData.NegativeFormatting;
        return string.Format(CultureInfo.InvariantCulture, format, line);
    }

    /// <summary>Takes lines from their pool and fills them in.</summary>
    public sealed class Factory(MonoPoolsManager poolsManager, ILocalizer localizer, ItemsViewsConfig itemsViewsConfig)
    {
        public DialogueReward Create(BaseEventChooseData eventChooseData, ITemplate<DialogueReward> rewardTemplate,
            DialogueRewardFormattingData formattingData, Node root)
        {
            var line = poolsManager.Spawn(rewardTemplate, root);
            line.Initialize(localizer, itemsViewsConfig, eventChooseData, formattingData);
            return line;
        }
    }
}
