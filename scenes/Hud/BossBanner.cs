/*
 * Builds the boss warning as a rocking sign, a ribbon and a line of text inside one banner node.
 * The popup scales and fades that banner through its root and its CanvasGroup, and fills the two
 * labels from the text ids given here. The jingle sits on the outer node, apart from what is
 * animated.
 */
using Ostrel.Runtime.UI;

namespace Plenvara.Scenes;

/// <summary>The warning that crosses the street before a boss. Pointers pass through it.</summary>
internal static class BossBanner
{
    public static BossIncomingPopup Build()
    {
        var sign = Theme.Picture("popups/boss_warning").At(270, 112);
        // The sign swings 3 degrees each way and is back at 0 when the loop ends, so the repeat
        // shows no jump.
        sign.Looping(new Clip(0.5f, loops: true).Rotate(sign, (0.125f, 3), (0.375f, -3), (0.5f, 0)));
        var banner = Theme.Stack(
                sign,
                Theme.Patch(Palette.Ink.WithAlpha(0.85f), Box.Round).Sized(380, 44).At(270, 284)
                    .With(Theme.Title(out var subHeader, 20).OneLine().Inset(20, 0)),
                Theme.Ribbon(default, Tone.Bad).Expose(out Label header).At(270, 228))
            .Place(0, 110, 540, 320);

        return Theme.Stack(banner).With(Theme.Jingle(Jingles.Boss))
            .Add(new BossIncomingPopup
            {
                HeaderText = header,
                HeaderTextId = "boss_incoming_title",
                SubHeaderText = subHeader,
                SubHeaderTextId = "boss_incoming_text",
                CanvasGroup = banner.Add(new CanvasGroup { BlocksRaycasts = false }),
                AnimationRoot = banner,
                ScaleDuration = 0.4f,
                ScaleEase = Ease.OutBack,
                FadeDelay = 1.2f,
                FadeDuration = 0.4f,
                FadeEase = Ease.InQuad,
            });
    }
}
