/*
 * Carries the colours and measures that elements read when they are laid out and drawn. Padding
 * goes on both sides of the content, X left and right and Y above and below.
 */
namespace Qel.Engine;

/// <summary>How an element of the GUI looks. The static members are the skin; vary one with <c>with</c>.</summary>
public sealed record GuiStyle
{
    /// <summary>
    /// These stand before the styles because static initialisers run in the order of the text;
    /// below them, Button would read Raised before it is set.
    /// </summary>
    internal static readonly Color Ink = Color.Rgb(0x2B2140);
    internal static readonly Color Well = Color.Rgb(0x1D162D);
    internal static readonly Color Raised = Color.Rgb(0x5B5278);
    internal static readonly Color Letters = Color.Rgb(0xFFF6E3);
    internal static readonly Color Accent = Color.Rgb(0xFFC233);

    public static GuiStyle None { get; } = new();

    public static GuiStyle Label { get; } = new() { Padding = new Vector2(0, 3) };

    public static GuiStyle Box { get; } = new() { Fill = Color.Rgb(0xB9A4FF).WithAlpha(0.06f), Padding = new Vector2(4) };

    public static GuiStyle Button { get; } = new() { Fill = Raised, Padding = new Vector2(3), IsCentered = true };

    public static GuiStyle Field { get; } = new() { Fill = Well, Padding = new Vector2(4, 3) };

    public static GuiStyle Window { get; } = new() { Fill = Ink, Padding = new Vector2(4), Radius = 0 };

    public Color Fill { get; init; }

    public Vector2 Padding { get; init; }

    public float Radius { get; init; } = 4;

    /// <summary>
    /// Must be above 0, as GuiText divides by it.
    /// </summary>
    public float FontSize { get; init; } = 11;

    public bool IsBold { get; init; }

    public bool IsCentered { get; init; }
}
