using SkiaSharp;

namespace Qel.Engine;

/// <summary>
/// The immediate-mode GUI of the debug tools: each call places a control and answers what the player did to it.
/// Units count from the top left. A control without a width takes the spare room of its row.
/// </summary>
public static partial class Gui
{
    /// <summary>While false, the controls that follow are greyed and take no input.</summary>
    public static bool Enabled { get => Pass.Enabled; set => Pass.Enabled = value; }

    /// <summary>Whether a control of this pass has been clicked or edited.</summary>
    public static bool Changed { get => Pass.Changed; set => Pass.Changed = value; }

    public static Color Tint { get => Pass.Tint; set => Pass.Tint = value; }

    /// <summary>Screen units to one GUI unit, for all that this pass draws.</summary>
    public static float Scale { get => Pass.Root.Scale; set => Pass.Root.Scale = value; }

    /// <summary>What the latest passes laid out, in order.</summary>
    public static IEnumerable<GuiElement> Shown => EngineContext.Local<GuiSystem>().Elements;

    private static GuiPass Pass => EngineContext.Local<GuiSystem>().Pass;

    public static GuiScope Row(float? width = null) => Pass.Open(new GuiGroup { IsRow = true, Width = width });

    public static GuiScope Column(GuiStyle? style = null, float? width = null) =>
        Pass.Open(new GuiGroup { Style = style ?? GuiStyle.None, Width = width });

    /// <summary>A column at a place of its own, which lets pointers through between its controls.</summary>
    public static GuiScope Overlay(float left, float top, float width) =>
        Pass.Open(new GuiGroup { Corner = new SKPoint(left, top), Width = width });

    /// <summary>An opaque column that keeps the pointers over it, and every key, from the game.</summary>
    public static GuiScope Window(SKRect area) => Pass.Open(new GuiGroup
    {
        Style = GuiStyle.Window,
        Corner = area.Location,
        Width = area.Width,
        Height = area.Height,
        IsWindow = true,
    });

    /// <summary>A column moved by the wheel, its bar or dragging. Rows give way, so it never moves sideways.</summary>
    public static GuiScope ScrollView(ref Vector2 position, float height)
    {
        var view = new GuiScrollView { Height = height };
        var scope = Pass.Open(view);
        view.Offset = position.Y = Pass.Take(view) ?? position.Y;
        return scope;
    }

    /// <summary>Closes the innermost group, for callers that can't keep its scope.</summary>
    public static void End() => Pass.CloseInnermost();

    public static void Space(float length) => Pass.Add(new GuiSpace(length));
}
