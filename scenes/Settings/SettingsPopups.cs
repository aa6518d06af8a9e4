/*
 * Builds three popups, each as a themed dialog with its popup component added on top. The layout
 * calls hand out their buttons and labels through out variables, and because the dialog is built
 * before Add is evaluated, these are all set by the time the component takes them. Settings and
 * Pause both call Switches, which makes a fresh row of three toggles each time, so the two popups
 * share no nodes.
 */
using Ostrel.Runtime.UI;
using static Qel.Core.Panel;

namespace Plenvara.Scenes;

/// <summary>The lobby's settings, the pause on the road, and the question before a life is given up.</summary>
internal static class SettingsPopups
{
    /// <summary>
    /// Two of these and a gap of 16 make 432, the width of the support button and also of the three
    /// switch cards with their gaps.
    /// </summary>
    private static readonly ButtonSize LinkSize = ButtonSize.Small with { Width = 208, Height = 52, FontSize = 19 };

    /// <summary>
    /// The popup component receives the labels for id and version without any text set here, and
    /// each button under the property that names its role.
    /// </summary>
    public static AppSettingsPopup Settings() => Theme.Dialog("settings_popup_title", tone: Tone.Special,
            body: Theme.Column(16,
                Switches(out var switches),
                Theme.Button("settings_popup_support", Tone.Good, out var support, LinkSize, icon: "chat").Width(432),
                Theme.Row(16,
                    Theme.Button("settings_popup_privacy", Tone.Info, out var privacy, LinkSize),
                    Theme.Button("settings_popup_terms", Tone.Info, out var terms, LinkSize)),
                Theme.Row(16,
                    IdAndVersion(out var id, out var version),
                    Theme.Button("settings_popup_copy", Tone.Special, out var copy, LinkSize).Width(160))),
            close: Theme.CloseButton(out var close))
        .Add(new AppSettingsPopup(switches)
        {
            TermsOfUseButton = terms,
            PrivacyPolicyButton = privacy,
            CopyUserIdButton = copy,
            ContactusButton = support,
            IdText = id,
            VersionText = version,
            CloseButtons = [close],
            HandleBackButtonClick = BackButtonHandle.Hide,
        })
        .PopsUp();

    public static SkillsPausePopup Pause()
    {
        // Made ahead of the shelf because it is used twice: the scroll shows it, and the popup
        // gets it as the place for the skills.
        var skills = Theme.Column(20).Justified(Justify.Start).Padded(new Padding(4, 18, 4, 12));
        // The height is fixed, so a long list scrolls instead of stretching the dialog. The note
        // for an empty list shares the shelf and is handed to the popup as NoSkillsNote.
        var shelf = Theme.Patch(Palette.Sand, 20).Height(396).With(
            Theme.Column(8, Theme.Picture("skills/empty_bottle"), Theme.Note("skill_pause_popup_empty", 19))
                .Inset(40).As(out var none),
            Theme.Scroll(skills, out _).Inset(4, 0));
        return Theme.Dialog("skill_pause_popup_title", tone: Tone.Special,
                body: Theme.Column(16, Switches(out var switches), shelf),
                buttons: [Theme.Button("skill_pause_popup_home", Tone.Bad, out var home),
                          Theme.Button("skill_pause_popup_close", Tone.Good, out var resume)])
            .Add(new SkillsPausePopup(switches, skills, home)
            {
                NoSkillsNote = none,
                CloseButtons = [resume],
                HandleBackButtonClick = BackButtonHandle.Hide,
            })
            .PopsUp();
    }

    /// <summary>
    /// Cancel is a close button and the back button hides the popup too, whereas confirm goes to
    /// the popup's constructor and is not among the close buttons.
    /// </summary>
    public static ConfirmExitPopup ConfirmExit() => Theme.Dialog("confirm_exit_popup_title", tone: Tone.Bad,
            body: Theme.Column(12, Theme.Picture("popups/door").Sized(200), Theme.Paragraph("confirm_exit_popup_description")),
            buttons: [Theme.Button("confirm_exit_popup_cancel", Tone.Good, out var cancel),
                      Theme.Button("confirm_exit_popup_confirm", Tone.Bad, out var confirm)])
        .Add(new ConfirmExitPopup(confirm) { CloseButtons = [cancel], HandleBackButtonClick = BackButtonHandle.Hide })
        .PopsUp();

    /// <summary>The player's id over the game's version, left to fill what the row's buttons leave.</summary>
    public static RectNode IdAndVersion(out Label id, out Label version) => Theme.Column(0,
        Theme.Note(out id).OneLine().Aligned(Anchor.Left),
        Theme.Note(out version).OneLine().Aligned(Anchor.Left)).Grow();

    private static RectNode Switches(out SettingsSwitches switches)
    {
        // The row has to be built first, since building it is what assigns the three toggles that
        // SettingsSwitches takes. Three cards of 136 and two gaps of 12 fill 432.
        var row = Theme.Row(12,
            Switch("music", out var music), Switch("sound", out var sound), Switch("vibration", out var vibration));
        switches = new SettingsSwitches(music, sound, vibration);
        return row;
    }

    /// <summary>
    /// The name picks the text key, the node's name and both icons, so a new switch needs a text
    /// under settings_popup_ and two sprites, such as music and music_off.
    /// </summary>
    private static RectNode Switch(string name, out Toggle toggle)
    {
        var card = Theme.Card(
            Theme.Patch(Palette.Purple, Box.Round).Sized(54).At(68, 38).With(Theme.Icon(out var icon, 38)),
            Theme.Heading($"settings_popup_{name}", 18).OneLine().Place(6, 68, 124, 26),
            Theme.Toggle(out toggle).At(68, 120).Named($"{name} switch")).Sized(136, 152);

        // A switch clicks when it is turned on, and showing the popup must not do that.
        toggle.IsOn = true;
        var (on, off) = (Sprite.Load($"icons/{name}"), Sprite.Load($"icons/{name}_off"));
        // The icon was laid out without a sprite, and the controller is given both to choose from.
        return card.With(new ToggleSpriteController(toggle, icon, on, off));
    }
}
