/*
 * Builds the popup that offers the player a trade: a swaying devil, a contract with the loss above
 * the gain, and buttons to refuse or sign. Build draws the content first and then adds the
 * DiabloPopup to the root, wired to the labels and buttons.
 */
using Ostrel.Runtime.CoreIntegration.Vibration;
using Ostrel.Runtime.UI;
using Qel.Core;

namespace Plenvara.Scenes;

/// <summary>The devil, and the contract that he holds out: what is lost, what is won, and a button for each answer.</summary>
internal static class DevilContract
{
    public static DiabloPopup Build()
    {
        var devil = Theme.Picture("popups/devil").At(270, 278);
        // Both movements are back at 0 after 3 seconds, so the loop has no jump.
        devil.Looping(new Clip(3, loops: true).Rotate(devil, (0.75f, 2.5f), (2.25f, -2.5f), (3, 0))
            .MoveY(devil, (1.5f, 6), (3, 0)));

        var terms = Theme.Column(2,
            Theme.Note("devil_popup_give"),
            Theme.Heading(out var lose, 24).Tinted(Tone.Bad.Shade),
            Theme.Stack().Height(10),
            Theme.Note("devil_popup_get"),
            Theme.Row(8, Theme.Icon("coin", 44), Theme.Number(out var gain, 36).Tinted(Tone.Good.Shade)));
        // The terms come after the contract so that they lie on its paper: they span 142 to 398
        // across, within its 60 to 452.
        var content = Theme.Stack(
            devil,
            Theme.Ribbon("devil_popup_title", Tone.Bad).At(270, 100),
            Theme.Picture("popups/contract").Sized(392, 410).At(256, 586),
            terms.Place(142, 446, 256, 200),
            Theme.Row(16,
                Theme.SpotButton("devil_popup_refuse", Tone.Info, out var refuse),
                Theme.SpotButton("devil_popup_sign", Tone.Bad, out var sign)).At(270, 850));

        var root = Theme.Stack(Theme.Scrim(), Theme.Sunburst(Palette.Red.WithAlpha(0.12f), radius: 760).At(270, 280), content)
            .With(Theme.Jingle(Jingles.Contract));
        // The back key is blocked, so the offer has to be answered with one of the two buttons.
        // Only the content pops up, while scrim and rays stay still.
        return root.Add(new DiabloPopup
        {
            SignButtonSpot = sign,
            RefuseButtonSpot = refuse,
            ClickSfx = root.Add(new AudioInvoker()),
            VibrationInvoker = root.Add(new VibrationInvoker(VibrationPlacement.UiClick)),
            AcceptOfferText = gain,
            LoseOfferText = lose,
            LoseOfferTextKey = "devil_popup_price",
            HandleBackButtonClick = Panel.BackButtonHandle.Block,
        })
            .PopsUp(content);
    }
}
