/*
 * Builds the settings dialog and hands its buttons, switches and labels to a SettingsPopup.
 * SwitchRow and Link return a node for the layout and pass the controls out through out variables,
 * which the initializer then collects. Each switch has its own small state machine: Switch creates
 * the parts and the view, and AddFlips fills the controller with two resting states and two
 * turning states, driven by the IsOn and Instant parameters.
 */
using Qel.Core;

namespace Plenvara.Scenes;

/// <summary>The look of the framework's settings popup.</summary>
public static class SettingsPanel
{
    /// <summary>
    /// Both names are given to the SwitchButton and used in the controller's conditions, so the two
    /// sides must keep the same constants.
    /// </summary>
    private const string IsOn = "IsOn";
    private const string Instant = "Instant";
    /// <summary>
    /// Distance from the centre to either end. The track is 84 wide and the handle 34, which leaves
    /// 25 each way; stopping at 20 keeps a margin of 5, the same as above and below the handle in
    /// the 44 high track.
    /// </summary>
    private const float HandleTravel = 20;
    private const float FlipSeconds = 0.14f;

    public static SettingsPopup Build() => Theme.Dialog(default, close: Theme.CloseButton(out var close), body: Theme.Column(12,
            SwitchRow("music", out var musicText, out var music),
            SwitchRow("sound", out var soundText, out var sound),
            SwitchRow("vibration", out var vibrationText, out var vibration),
            Link("chat", Tone.Good, out var supportText, out var support).Width(432),
            Theme.Row(16,
                Link("document", Tone.Info, out var termsText, out var terms),
                Link("lock", Tone.Info, out var privacyText, out var privacy)),
            Theme.Row(12,
                SettingsPopups.IdAndVersion(out var idText, out var versionText),
                Theme.Button("settings_popup_copy", Tone.Info, out var copy, ButtonSize.Small))))
        .Expose(out DialogFrame frame)
        .Add(new SettingsPopup
        {
            MusicSwitchButton = music,
            SoundSwitchButton = sound,
            VibrationSwitchButton = vibration,
            TermsOfUseButton = terms,
            PrivacyPolicyButton = privacy,
            CopyUserIdButton = copy,
            ContactUsButton = support,
            TitleText = frame.Title,
            MusicText = musicText,
            SoundText = soundText,
            VibrationText = vibrationText,
            SupportText = supportText,
            TermsText = termsText,
            PrivacyText = privacyText,
            IdText = idText,
            VersionText = versionText,
            CloseButtons = [close],
            HandleBackButtonClick = Panel.BackButtonHandle.Hide,
        })
        .PopsUp();

    private static RectNode SwitchRow(string icon, out Label caption, out SwitchButton switchButton) => Theme.Row(14,
        Theme.Medallion(icon, 52),
        Theme.Heading(out caption).Aligned(Anchor.Left).Grow(),
        Switch(out switchButton).Named($"{icon} switch"));

    /// <summary>
    /// The caption has no key of its own: its label goes out to the popup, unlike the copy button,
    /// which is built with its key.
    /// </summary>
    private static RectNode Link(string icon, Tone tone, out Label caption, out Button button) => Theme.Button(
        Theme.Row(6, Theme.Icon(icon, 28), Theme.Title(out caption, 20).OneLine()).Padded((12, 2)),
        tone, out button, ButtonSize.Medium with { Height = 56 });

    private static RectNode Switch(out SwitchButton switchButton)
    {
        var lit = Theme.Plate(Palette.Green, Box.Round);
        var handle = Theme.Plate(Palette.Paper, Box.Round).Sized(34).With(Theme.Icon(out var mark, 22));
        var track = Theme.Plate(Palette.Grey, Box.Round).Sized(84, 44).With(lit, handle).Clickable(out var button);
        var controller = new AnimatorController();
        // The view is built while the controller is still empty, because the flip clips need the
        // view's handle, background and sprite callback. AddFlips must therefore run after this.
        var view = switchButton = new SwitchButton
        {
            Button = button,
            Animator = track.Add(new Animator(controller) { Unscaled = true }),
            IsOnParam = IsOn,
            InstantParam = Instant,
            OnSprite = Sprite.Load("icons/check"),
            OffSprite = Sprite.Load("icons/close"),
            HandleImage = mark,
            OnBackground = lit,
            Handle = handle,
            HandleOnPosition = new Vector2(HandleTravel, 0),
            HandleOffPosition = new Vector2(-HandleTravel, 0),
        };
        AddFlips(controller, view);
        return track.With(view);
    }

    private static void AddFlips(AnimatorController controller, SwitchButton view)
    {
        // One number drives both handle and background, so they cannot disagree: the green shows
        // only right of the centre. At x = 0 it is hidden.
        var slide = new Channel(x =>
        {
            view.Handle.AnchoredPosition = new Vector2(x, 0);
            view.OnBackground.IsActive = x > 0;
        });
        // Each resting state sets its own position, so an instant change that skips the flip still
        // puts handle and background right.
        var off = controller.State("off", new Clip().Drive(slide, (0, -HandleTravel)));
        var on = controller.State("on", new Clip().Drive(slide, (0, HandleTravel)));
        // With Instant set, the conditions of the animated transition hold too; the instant ones
        // are added first.
        off.To(on).If(IsOn).If(Instant);
        on.To(off).Unless(IsOn).If(Instant);
        // A turning state leads only to its resting state. If IsOn changes in the middle of a
        // flip, the flip plays out and the resting state then starts the way back.
        off.To(controller.State("turning on", Flip(HandleTravel)).Then(on)).If(IsOn);
        on.To(controller.State("turning off", Flip(-HandleTravel)).Then(off)).Unless(IsOn);

        // Going on runs from -20 to 20 in 0.14 seconds; the sprite callback comes halfway, at
        // 0.07.
        Clip Flip(float to) =>
            new Clip(FlipSeconds).Drive(slide, (0, -to), (FlipSeconds, to)).Event(FlipSeconds / 2, view.OnNeedSwitchSprite);
    }
}
