using SkiaSharp;

namespace Qel.Engine;

/// <summary>One thing that a GUI pass has placed. Its successor in the next pass has the same id.</summary>
public abstract class GuiElement
{
    /// <summary>The height of a control with one line of text.</summary>
    private protected const float LineHeight = 21;

    /// <summary>A crowded row narrows nothing below this.</summary>
    private protected const float NarrowWidth = 60;

    /// <summary>The same for every kind of field, so that those of neighbouring rows line up.</summary>
    private protected static readonly (float Wanted, float Least) FieldWidths = (120, NarrowWidth);

    public string Text { get; internal init; } = "";

    public bool IsEnabled { get; internal set; }

    /// <summary>Where it is on the screen, even while it is scrolled out of view.</summary>
    public Rect ScreenArea =>
        new(new Vector2(Area.Left, -Area.Bottom) * Layer.Scale + new Vector2(0, Screen.Height),
            new Vector2(Area.Width, Area.Height) * Layer.Scale);

    /// <summary>The one it is or lies in.</summary>
    public GuiScrollView? ScrollView => this as GuiScrollView ?? Parent?.ScrollView;

    internal int Id { get; set; }

    internal GuiGroup? Parent { get; set; }

    internal GuiStyle Style { get; init; } = GuiStyle.None;

    internal Color Tint { get; set; }

    internal float? Width { get; init; }

    internal float? Height { get; init; }

    internal SKRect Area { get; private set; }

    /// <summary>The width it asks of a row, and the least it can do with.</summary>
    internal (float Wanted, float Least) Widths { get; private set; }

    internal virtual bool Stretches => Width is null;

    internal virtual IEnumerable<GuiElement> Branch => [this];

    private protected static GuiSystem Owner => EngineContext.Local<GuiSystem>();

    private GuiLayer Layer => this as GuiLayer ?? Parent!.Layer;

    internal SKPoint FromScreen(Vector2 point) => new(point.X / Layer.Scale, (Screen.Height - point.Y) / Layer.Scale);

    internal void Measure()
    {
        var content = MeasureContent();
        Widths = Width is { } width ? (width, Math.Min(width, NarrowWidth)) : content;
    }

    internal void Arrange(float left, float top, float width)
    {
        var padding = Style.Padding;
        var content = ArrangeContent(left + padding.X, top + padding.Y, Math.Max(1, width - 2 * padding.X));
        Area = SKRect.Create(left, top, width, Height ?? content + 2 * padding.Y);
    }

    internal virtual void MoveDown(float distance) => Area = SKRect.Create(Area.Location + new SKPoint(0, distance), Area.Size);

    /// <summary>What takes a pointer at that point, if anything does.</summary>
    internal virtual GuiElement? HitTest(SKPoint point) => Area.Contains(point) ? this : null;

    internal virtual GuiAction? Press(SKPoint point) => null;

    /// <summary>Whether a drag from there is its own, rather than its scroll view's.</summary>
    internal virtual bool IsDraggedFrom(SKPoint point) => false;

    internal virtual GuiAction? Drag(SKPoint point) => Press(point);

    internal virtual void Draw(SKCanvas canvas) => Fill(canvas, Area, Style.Fill);

    private protected virtual (float Wanted, float Least) MeasureContent() => FieldWidths;

    /// <returns>The height of the content.</returns>
    private protected abstract float ArrangeContent(float left, float top, float width);

    private protected void Fill(SKCanvas canvas, SKRect area, Color color)
    {
        if (color.A > 0) canvas.DrawRoundRect(area, Style.Radius, Style.Radius, Brush.Fill(color * Tint));
    }
}
