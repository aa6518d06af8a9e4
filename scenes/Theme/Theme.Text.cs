namespace Plenvara.Scenes;

// Every text is centred, wraps and then shrinks. Each style comes with fixed words, or with a label for a view to write in.
public static partial class Theme
{
    /// <summary>White and outlined, to stand over pictures and colours.</summary>
    public static RectNode Title(Words words, float size = 32)
    {
        var label = words.ToLabel();
        (label.OutlineColor, label.OutlineWidth, label.OutlineDrop) = (Palette.Ink, size * 0.1f, size * 0.072f);
        return Text(nameof(Title), label, size, Color.White, isBold: true);
    }

    public static RectNode Title(out Label label, float size = 32) => Title(default, size).Expose(out label);

    /// <summary>Heavy ink, on paper.</summary>
    public static RectNode Heading(Words words, float size = 23) =>
        Text(nameof(Heading), words.ToLabel(), size, Palette.Ink, isBold: true);

    public static RectNode Heading(out Label label, float size = 23) => Heading(default, size).Expose(out label);

    /// <summary>Heavy ink that stays on one line.</summary>
    public static RectNode Number(out Label label, float size = 24) => Heading(out label, size).OneLine().Named(nameof(Number));

    /// <summary>For reading, on paper.</summary>
    public static RectNode Paragraph(Words words, float size = 19) =>
        Text(nameof(Paragraph), words.ToLabel(), size, Palette.Ink, isBold: false);

    public static RectNode Paragraph(out Label label, float size = 19) => Paragraph(default, size).Expose(out label);

    /// <summary>A quieter paragraph: descriptions and small print.</summary>
    public static RectNode Note(Words words, float size = 17) =>
        Text(nameof(Note), words.ToLabel(), size, Palette.FadedInk, isBold: false);

    public static RectNode Note(out Label label, float size = 17) => Note(default, size).Expose(out label);

    private static RectNode Text(string style, Label label, float size, Color color, bool isBold)
    {
        (label.FontSize, label.Color, label.IsBold) = (size, color, isBold);
        label.MinScale = Math.Min(size, SmallestType) / size;
        return new RectNode(label.Key ?? style).With(label);
    }
}
