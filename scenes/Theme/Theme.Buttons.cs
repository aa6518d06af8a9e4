using Qel.Core;

namespace Plenvara.Scenes;

public static partial class Theme
{
    /// <summary>
    /// A button with words, and an icon before them if one is named. It is of medium size unless told otherwise.
    /// </summary>
    public static RectNode Button(Words words, Tone tone, out Button button, ButtonSize? size = null, string? icon = null)
    {
        size ??= ButtonSize.Medium;
        var caption = Title(words, size.FontSize);
        var content = icon is null ? Row(0, caption) : Row(6, Icon(icon, size.IconSize), caption);
        return Button(content.Padded((12, size.Height / 10)), tone, out button, size).Named(words.Key ?? nameof(Button));
    }

    /// <summary>A button with words (or <c>default</c> for none), a coin and a price.</summary>
    public static RectNode PriceButton(Words words, Tone tone, out Button button, out Label price, ButtonSize? size = null)
    {
        size ??= ButtonSize.Medium;
        var cost = Row(6, Icon("coin", size.IconSize), Title(out price, size.FontSize).OneLine());
        var content = words == default ? cost : Row(10, Title(words, size.FontSize).OneLine(), cost);
        return Button(content.Padded((10, 2)), tone, out button, size).Named(words.Key ?? nameof(PriceButton));
    }

    /// <summary>A square button, whose node is named for its icon.</summary>
    public static RectNode IconButton(string icon, Tone tone, out Button button, float side = 48) =>
        Button(Icon(icon, side * 0.68f), tone, out button, new ButtonSize(side, side + 2, side * 0.3f, 0)).Named(icon);

    public static RectNode CloseButton(out Button button) => IconButton("close", Tone.Bad, out button);

    /// <summary>A button with anything on its face.</summary>
    public static RectNode Button(RectNode content, Tone tone, out Button button, ButtonSize size)
    {
        var shine = Patch(Color.White.WithAlpha(0.35f), Box.Round).Height(Math.Min(12, size.Height * 0.18f));
        var face = Patch(tone.Face, size.Radius - 1).With(shine.Inset(8.5f, 0).Pin(Anchor.Top, y: 4.5f), content);
        var body = Plate(tone.Shade, size.Radius).Expose(out Box lip).With(face.Expose(out Box top));
        return new RectNode(nameof(Button)).Sized(size.Width, size.Height).Clickable(out button)
            .With(new ButtonLook(button, lip, top, tone)).With(body);
    }

    /// <summary>Makes any piece a button that clicks, with no change to its look.</summary>
    public static RectNode Clickable(this RectNode piece, out Button button) =>
        piece.With(button = new Button(), new ButtonAudioInvoker());

    public static RectNode Toggle(out Toggle toggle)
    {
        var knob = Plate(Palette.Paper, Box.Round).Sized(30);
        var track = Plate(Palette.Grey, Box.Round).Expose(out Box box).Sized(76, 40).Named(nameof(Toggle));
        toggle = new Toggle();
        return track.With(knob).With(toggle, new ToggleLook(toggle, box, knob), new ToggleAudioInvoker());
    }
}
