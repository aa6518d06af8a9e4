namespace Plenvara.Scenes;

public static partial class Theme
{
    private const float DialogWidth = 480;
    private const float DialogRadius = 28;

    /// <summary>
    /// A whole popup: a scrim, and a window as high as its body, under a ribbon. More than two buttons are stacked.
    /// </summary>
    /// <param name="close">A <see cref="CloseButton"/> for the window's corner.</param>
    public static RectNode Dialog(
        Words title, RectNode body, ReadOnlySpan<Node> buttons = default, RectNode? close = null, Tone? tone = null)
    {
        var content = Column(24, body).Padded(new Padding(24, 62, 24, 26));
        if (!buttons.IsEmpty) content.With(buttons.Length > 2 ? Column(12, buttons) : Row(16, buttons));

        var ribbon = Ribbon(title, tone ?? Tone.Info).Expose(out Label label).Pin(Anchor.Top, y: -42).Floating();
        var window = Plate(Palette.Cream, DialogRadius).Width(DialogWidth).FitHeight().Named("Window").With(content, ribbon);
        if (close is not null) window.With(close.Pin(Anchor.TopRight, -18, -24).Floating());

        return Stack(Scrim().Expose(out Box scrim), window).Named(nameof(Dialog)).With(new DialogFrame(scrim, window, label));
    }

    /// <summary>Darkens all that lies behind, and keeps pointers from it.</summary>
    public static RectNode Scrim() => new RectNode(nameof(Scrim)).With(new Box { Color = Palette.Ink.WithAlpha(0.9f) });

    /// <summary>A banner with a title, 420 by 86.</summary>
    public static RectNode Ribbon(Words words, Tone tone) =>
        new RectNode(nameof(Ribbon)).Sized(420, 86).With(new RibbonShape(tone))
            .With(Title(words, 38).OneLine().Inset(60, 4, 60, 22));

    /// <summary>How far a dialog's rays reach from its middle, unless it says otherwise.</summary>
    public const float SunburstRadius = 520;

    /// <summary>Slowly turning rays. Their colour's alpha should be about a tenth.</summary>
    public static RectNode Sunburst(Color color, float radius = SunburstRadius) =>
        new RectNode(nameof(Sunburst)).Sized(radius * 2)
            .With(new SunburstShape { Color = color, IsRaycastTarget = false }).Floating();

    /// <summary>The blue backdrop of the lobby and the loading screens, which stops pointers.</summary>
    public static RectNode Sky()
    {
        var high = new RectNode { AnchorMin = new Vector2(0, 0.4f) };
        return new RectNode(nameof(Sky)).With(new Box { Color = Palette.LowSky })
            .With(high.With(new Box { Color = Palette.HighSky, BottomColor = Palette.LowSky }));
    }
}
