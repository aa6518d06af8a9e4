namespace Plenvara.Scenes;

/// <summary>Small changes to a piece of the kit, in the middle of an expression.</summary>
public static class Styling
{
    /// <summary>Names the first component of a type in the piece, for the view that drives it.</summary>
    public static RectNode Expose<T>(this RectNode piece, out T part) where T : Component
    {
        part = piece.Part<T>();
        return piece;
    }

    /// <summary>Colours the piece's first graphic: a text's letters, a plate's fill, a picture's tint.</summary>
    public static RectNode Tinted(this RectNode piece, Color color) => piece.Change<Graphic>(graphic => graphic.Color = color);

    /// <summary>Sets a text against an <see cref="Anchor"/> of its rectangle.</summary>
    public static RectNode Aligned(this RectNode text, Vector2 anchor) => text.Change<Label>(label => label.Alignment = anchor);

    /// <summary>Has a text shrink rather than wrap.</summary>
    public static RectNode OneLine(this RectNode text) => text.Change<Label>(label => label.Wraps = false);

    public static RectNode Padded(this RectNode line, Padding padding) =>
        line.Change<LayoutGroup>(group => group.Padding = padding);

    public static RectNode Justified(this RectNode line, Justify justify) =>
        line.Change<LineLayout>(group => group.Justify = justify);

    private static RectNode Change<T>(this RectNode piece, Action<T> change) where T : Component
    {
        change(piece.Part<T>());
        return piece;
    }

    private static T Part<T>(this RectNode piece) where T : Component =>
        piece.Find<T>() ?? throw new InvalidOperationException($"'{piece.Name}' has no {typeof(T).Name}");
}
