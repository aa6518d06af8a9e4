namespace Plenvara.Scenes;

/// <summary>
/// The kit that every screen is composed from. Each piece is a node to place; what a view needs of it comes out as a parameter.
/// </summary>
public static partial class Theme
{
    public const float OutlineWidth = 3;

    private const float SmallestType = 12;

    /// <summary>Children from left to right, in the middle unless <see cref="Styling.Justified"/>.</summary>
    public static RectNode Row(float spacing, params ReadOnlySpan<Node> children) =>
        new RectNode(nameof(Row)).With(new RowLayout { Spacing = spacing, Justify = Justify.Center }).With(children);

    /// <summary>Children from top to bottom, in the middle unless <see cref="Styling.Justified"/>.</summary>
    public static RectNode Column(float spacing, params ReadOnlySpan<Node> children) =>
        new RectNode(nameof(Column)).With(new ColumnLayout { Spacing = spacing, Justify = Justify.Center }).With(children);

    /// <summary>Children on top of each other, the first at the back.</summary>
    public static RectNode Stack(params ReadOnlySpan<Node> children) => new RectNode(nameof(Stack)).With(children);

    /// <summary>A window on tall content. Give it a height, or let it <see cref="RectPlacement.Grow"/>.</summary>
    public static RectNode Scroll(RectNode content, out ScrollView view) =>
        new RectNode(nameof(Scroll)).With(new Mask(), view = new ScrollView(content)).With(content.Floating());

    /// <summary>One of the pictures in art/icons.</summary>
    public static RectNode Icon(string name, float size) => Picture($"icons/{name}").Sized(size).Named(name);

    public static RectNode Icon(out Image image, float size) => new RectNode(nameof(Icon)).With(image = new Image()).Sized(size);

    /// <summary>Any art, by its whole key, at the size it was drawn.</summary>
    public static RectNode Picture(string key)
    {
        var sprite = Sprite.Load(key);
        return new RectNode(key).With(new Image(sprite)).Sized(sprite.Size.X, sprite.Size.Y);
    }

    /// <summary>A patch of flat colour, which pointers pass through.</summary>
    public static RectNode Patch(Color color, float radius = 0) =>
        new RectNode(nameof(Patch)).With(new Box { Color = color, Radius = radius, IsRaycastTarget = false });

    /// <summary>A patch with the ink outline, which stops pointers.</summary>
    public static RectNode Plate(Color color, float radius) => new RectNode(nameof(Plate)).With(Outlined(color, radius));

    private static Box Outlined(Color color, float radius) =>
        new() { Color = color, Radius = radius, OutlineColor = Palette.Ink, OutlineWidth = OutlineWidth };
}
