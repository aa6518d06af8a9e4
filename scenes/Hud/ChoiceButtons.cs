/*
 * Builds a choice button as a stack of alternatives in one place: a text face with a price, a
 * health face, a maximum-health face and an ad button. Slot makes them all and hands them to a
 * ResourceActionButton, the first three as variants and the ad as the fallback. Choice and Inline
 * differ only in size, tone and the way words and detail are laid out.
 */
using Ostrel.Runtime.Configs;
using Ostrel.Runtime.CoreIntegration.Vibration;
using Ostrel.Runtime.UI;
using Qel.Core;

namespace Plenvara.Scenes;

/// <summary>Buttons that show a choice record, with an ad in place of a price that cannot be paid.</summary>
public static class ChoiceButtons
{
    private static readonly ButtonSize Tall = new(244, 100, 24, 24);

    /// <summary>For under the feed: words over what they cost or give.</summary>
    public static RectNode Choice(out ResourceActionButton choice) => Slot(out choice, Tall, Tone.Good, Theme.Column);

    /// <summary>For a popup: words and price on one line.</summary>
    public static RectNode Inline(out ResourceActionButton choice, Tone tone, ButtonSize size) =>
        Slot(out choice, size, tone, (_, parts) => Theme.Row(8, parts));

    /// <summary>
    /// The tone colours only the text face; the health and maximum-health faces have fixed tones.
    /// </summary>
    private static RectNode Slot(out ResourceActionButton choice, ButtonSize size, Tone tone, Line line)
    {
        var price = Theme.Row(5, Theme.Icon(out var coin, size.IconSize), Theme.Title(out var amount, size.FontSize).OneLine());
        // The skin actions capture the variable "look" itself, so it must not be reused for
        // another face. The default skin restores the caller's tone after a bad one.
        var text = Face(tone, price, out var words, out var button).Expose(out ButtonLook look)
            .Add(new TextSpecificButton(words, amount, coin)
            {
                Button = button,
                IsShowUnsignedValue = true,
                Skins = [new(ButtonSkins.Default, () => look.Tone = tone), new(ButtonSkins.Bad, () => look.Tone = Tone.Bad)],
            });
        // The variables "words", "button" and "gain" are filled anew for each face, so a face's
        // component has to be created before the next face is built, or it would get the wrong
        // labels.
        var health = Face(Tone.Good, Gain("heart", out var gain), out words, out button)
            .Add(new HealthSpecificButton(words, gain, "choice_health") { Button = button });
        var maxHealth = Face(Tone.Main, Gain("arrow_up", out gain), out words, out button)
            .Add(new MaxHpSpecificButton(words, gain, "choice_max_health") { Button = button });

        var ad = Theme.AdSpotButton("choice_watch_ad", Tone.Info, out var spot, size).Expose(out AudioInvoker click);
        var slot = Theme.Stack(text.Node, health.Node, maxHealth.Node, ad).Sized(size.Width, size.Height).Named(nameof(Choice));
        // The fallback reuses the click sound that the ad button brings with it, but needs a
        // vibration of its own.
        var fallback = slot.Add(
            new ShowRewardAdFallbackView(click, slot.Add(new VibrationInvoker(VibrationPlacement.UiClick)), spot));
        return slot.With(choice = new ResourceActionButton([text, health, maxHealth], [fallback]));

        RectNode Face(Tone color, RectNode detail, out Label label, out Button pressed) =>
            Theme.Button(line(0, Theme.Title(out label, size.FontSize), detail).Padded((12, 6)), color, out pressed, size);
    }

    private static RectNode Gain(string icon, out Label amount) =>
        Theme.Row(5, Theme.Icon(icon, 26), Theme.Title(out amount, 18).OneLine());

    /// <summary>
    /// Fits Theme.Column directly. Slot passes a spacing of 0, which Inline's lambda ignores in
    /// favour of 8.
    /// </summary>
    private delegate RectNode Line(float spacing, params ReadOnlySpan<Node> parts);
}
