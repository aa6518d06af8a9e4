namespace Plenvara.Scenes;

public static partial class Theme
{
    /// <summary>A dark outlined capsule: the ground of counters and bars.</summary>
    public static RectNode Pill(params ReadOnlySpan<Node> content) =>
        Plate(Palette.Night, Box.Round).Named(nameof(Pill)).With(content);

    /// <summary>A pill with an icon over its left end and a number.</summary>
    public static RectNode Counter(string icon, out Label number) =>
        Pill(Number(out number, 18).Tinted(Color.White).Inset(left: 34, right: 10)).Sized(128, 32).Badged(icon);

    /// <summary>A bar, 24 high and as wide as it is placed.</summary>
    public static RectNode Bar(Tone tone, out Slider slider, float maxValue = 1) =>
        Pill(BarFill(tone.Face, out slider, maxValue)).Height(24).Named(nameof(Bar));

    /// <summary>A bar with a text across it.</summary>
    public static RectNode Bar(Tone tone, out Slider slider, out Label text, float maxValue = 1) =>
        Bar(tone, out slider, maxValue).With(Title(out text, 16).OneLine().Inset(20, 0));

    /// <summary>One fill for a <see cref="Pill"/>. Several make a bar with a trail.</summary>
    public static RectNode BarFill(Color color, out Slider slider, float maxValue = 1)
    {
        var shine = Patch(Color.White.WithAlpha(0.4f), Box.Round);
        (shine.AnchorMin, shine.AnchorMax) = (new Vector2(0, 0.66f), new Vector2(1, 0.92f));
        var fill = Patch(color, Box.Round).With(shine.Inset(6, 0));
        return Stack(fill).Inset(2).With(new Mask { Radius = Box.Round }, slider = new Slider(fill, maxValue));
    }

    /// <summary>Puts an icon over the left end of a bar or a pill.</summary>
    public static RectNode Badged(this RectNode pill, string icon, float size = 42) =>
        pill.With(Icon(icon, size).Pin(Anchor.Left, 10 - size / 2).Floating());
}
