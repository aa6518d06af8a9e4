namespace Plenvara.Scenes;

// A card is as large as it is placed; in a column, or with FitHeight, it is as high as what it holds.
public static partial class Theme
{
    private const float CardRadius = 18;

    /// <summary>Outlined paper with a soft shadow.</summary>
    public static RectNode Card(params ReadOnlySpan<Node> content) =>
        Stack(Shadow(CardRadius), Plate(Palette.Paper, CardRadius).Floating()).With(content).Named(nameof(Card));

    /// <summary>A card with a coloured band across its top.</summary>
    public static RectNode HeaderCard(Tone tone, RectNode header, RectNode body, out Box band)
    {
        var top = Plate(tone.Face, CardRadius).Expose(out band).Height(38).With(header.Inset(18, 0));
        band.IsBottomSquare = true;
        return Card(Column(0, top, body).Justified(Justify.Start));
    }

    /// <summary>A card in a coloured frame with a lip, for something to pick.</summary>
    public static RectNode FramedCard(Tone tone, out Box frame, params ReadOnlySpan<Node> content) =>
        Plate(tone.Shade, 20).Expose(out frame).Named(nameof(FramedCard))
            .With(Patch(Palette.Paper, 17).Inset(4, 4, 4, 10).With(content));

    /// <summary>A coloured square with a halo, around a picture that a view sets.</summary>
    public static RectNode Tile(Tone tone, out Box plate, out Image picture, float side = 92) =>
        Plate(tone.Face, side / 5).Expose(out plate).Sized(side).Named(nameof(Tile))
            .With(Patch(Color.White.WithAlpha(0.3f), Box.Round).Sized(side * 0.78f), Icon(out picture, side * 0.8f));

    /// <summary>An icon on a disc of sand.</summary>
    public static RectNode Medallion(string icon, float side = 64) =>
        Patch(Palette.Sand, Box.Round).Sized(side).With(Icon(icon, side * 0.9f));

    /// <summary>A word on a coloured pill, such as a rarity. It grows with the word.</summary>
    public static RectNode Tag(Words words, Tone tone) =>
        Plate(tone.Face, Box.Round).FitWidth().Height(26).Named(nameof(Tag))
            .With(Stack().Width(110), Title(words, 15).OneLine().Inset(14, 0));

    /// <summary>A tag that straddles a card's top edge, near its right corner.</summary>
    public static RectNode CornerTag(Words words, Tone tone) => Tag(words, tone).Pin(Anchor.TopRight, 16, -11).Floating();

    /// <summary>
    /// The cream panel that rises from the bottom of the screen. Its content is placed from the screen's left edge.
    /// </summary>
    public static RectNode Sheet(float height, params ReadOnlySpan<Node> content) =>
        Stack(Plate(Palette.Cream, 30).Inset(-6, 0, -6, -40)).With(content)
            .Height(height).Pin(Anchor.Bottom).Named(nameof(Sheet));

    private static RectNode Shadow(float radius) =>
        Patch(Palette.Ink.WithAlpha(0.12f), radius).Inset(top: 6, bottom: -6).Floating();
}
