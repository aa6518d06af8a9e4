/*
 * Builds the popups for winning and losing from one shared layout. Victory and Defeat choose the
 * ending, tone, spot and jingle, and pass a function that wraps the view in their own panel type.
 * Build lays out the dialog first, which yields the labels and rows through out variables; it then
 * binds them to text keys in a LevelEndView and adds the panel to the dialog.
 */
using Ostrel.Runtime;
using Ostrel.Runtime.Game.LevelEnd;
using Ostrel.Runtime.UI;
using Qel.Core;

namespace Plenvara.Scenes;

/// <summary>The two popups that end a life: a picture, how far it went, and the money that is kept.</summary>
internal static class LevelEndPopups
{
    /// <summary>
    /// The back button is blocked, so the player leaves by the dialog's one button.
    /// </summary>
    public static VictoryPopup Victory() =>
        Build("victory", Tone.Main, PLVSpotsEnum.WinLevelContinue, Jingles.Victory, view => new VictoryPopup(view)
        {
            HandleBackButtonClick = Panel.BackButtonHandle.Block,
        });

    public static DefeatPopup Defeat() =>
        Build("defeat", Tone.Bad, PLVSpotsEnum.LoseLevelContinue, Jingles.Defeat, view => new DefeatPopup(view)
        {
            HandleBackButtonClick = Panel.BackButtonHandle.Block,
        });

    /// <summary>
    /// The ending is part of several names: "victory" gives the picture popups/victory and the text
    /// victory_popup_title. A new ending needs art and texts under its own name.
    /// </summary>
    private static T Build<T>(string ending, Tone tone, PLVSpotsEnum spot, Jingles jingle, Func<LevelEndView, T> create)
        where T : Panel
    {
        var picture = Theme.Picture($"popups/{ending}");
        // The last key is back at 0, so the picture bobs without a jump when the loop restarts.
        picture.Looping(new Clip(2.4f, loops: true).MoveY(picture, (1.2f, 6), (2.4f, 0)));
        var dialog = Theme.Dialog(default, tone: tone,
            body: Theme.Column(14,
                Theme.Heading(out var chapter).OneLine(),
                Theme.Stack(picture).Height(256),
                Theme.Row(14, Figure(out var daysHeader, out var day), Figure(out var maxDaysHeader, out var maxDay)),
                Theme.Note(out var rewards, 19),
                Theme.Row(0).Height(64).As(out var rewardsRoot)),
            buttons: [Theme.SpotButton("level_end_continue", Tone.Good, out var next)]);
        // Index 1 puts the rays early among the dialog's children, not after those already there.
        dialog.AddChild(Theme.Sunburst(tone.Face.WithAlpha(0.12f), radius: 640)).SiblingIndex = 1;
        dialog.Add(Theme.Jingle(jingle));
        // The jingle decides this, so another popup with the same jingle would get confetti too.
        if (jingle == Jingles.Victory) dialog.AddChild(Theme.Confetti().At(270, 340));

        // The rewards row starts empty. Reward is passed as a method for the template, not as a
        // finished slot.
        return dialog.Add(create(new LevelEndView
        {
            Header = (dialog.Get<DialogFrame>()!.Title, $"{ending}_popup_title"),
            Chapter = (chapter, $"{ending}_popup_chapter"),
            DaysHeader = (daysHeader, "level_end_days"),
            CurrentDay = (day, "level_end_number"),
            MaxDaysHeader = (maxDaysHeader, "level_end_record"),
            MaxDay = (maxDay, "level_end_number"),
            Rewards = (rewards, $"{ending}_popup_rewards"),
            RewardsRoot = rewardsRoot,
            ItemSlotTemplate = Template.Of(nameof(Reward), Reward),
            SpotButtonController = next,
            ContinueSpotName = spot,
        })).PopsUp();
    }

    /// <summary>
    /// The row is built before the ItemSlot, so icon and amount are filled by the time it takes
    /// them.
    /// </summary>
    private static ItemSlot Reward() =>
        Theme.Row(10, Theme.Icon(out var icon, 60), Theme.Number(out var amount, 44).FitWidth()).Add(new ItemSlot(icon, amount));

    /// <summary>
    /// The card sets no text itself: both labels go back to Build, which pairs them with their
    /// keys.
    /// </summary>
    private static RectNode Figure(out Label caption, out Label number) =>
        Theme.Card(Theme.Column(0, Theme.Note(out caption).OneLine(), Theme.Number(out number, 36)).Padded((10, 8)))
            .Sized(208, 90);
}
