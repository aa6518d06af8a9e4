using SkiaSharp;

namespace Qel.Utilities;

/// <summary>
/// The toolkit that the debug menu and the config editors are drawn with. A drawer takes the current value and answers
/// the value for this pass, edited or not; the caller writes it back.
/// </summary>
public static partial class GUITools
{
    public const int LABEL_SIZE = 210;
    public const int SHORT_LABEL_SIZE = 75;
    public const int LIST_INDEX_SIZE = 25;
    public const int EDIT_BUTTON_SIZE = 23;

    public static GuiStyle ButtonStyle => GuiStyle.Button;

    private static GuiStyle TitleStyle { get; } = GuiStyle.Label with { IsBold = true };

    public static void BeginSection(string? title = null)
    {
        BeginSectionScope();
        if (!string.IsNullOrEmpty(title)) Gui.Label(title, style: TitleStyle);
    }

    public static void EndSection() => Gui.End();

    public static GuiScope BeginSectionScope() => Gui.Column(GuiStyle.Box);

    public static void Separation(Color color)
    {
        Gui.Space(4);
        (var tint, Gui.Tint) = (Gui.Tint, color);
        Gui.Box(height: 1, GuiStyle.Box with { Fill = Color.White });
        Gui.Tint = tint;
        Gui.Space(4);
    }

    public static bool DrawFoldout(string label, bool value, float offset = 0)
    {
        using var row = Gui.Row();
        Gui.Space(offset);
        Gui.Label(value ? "▼" : "▶", width: 18);
        return Gui.Toggle(value, label, style: ButtonStyle);
    }

    /// <summary>A foldout whose state is kept under exactly that key.</summary>
    public static bool DrawFoldout(string label, Prefs prefs, string key, float offset = 0, bool isOpenAtFirst = false)
    {
        var isOpen = DrawFoldout(label, prefs.GetBool(key, isOpenAtFirst), offset);
        prefs.SetBool(key, isOpen);
        return isOpen;
    }

    /// <summary>Draws a foldout that remembers its state. Despite the name, true while it is open.</summary>
    public static bool IsFolded(string sectionName, Prefs prefs) => IsFolded(sectionName, sectionName, prefs);

    public static bool IsFolded(string sectionName, string prefsKey, Prefs prefs) => IsFolded(0, sectionName, prefsKey, prefs);

    public static bool IsFolded(float leftSpace, string sectionName, string prefsKey, Prefs prefs) =>
        DrawFoldout(sectionName, prefs, $"{prefsKey}_fold-state", leftSpace);

    /// <summary>Scales this pass so that so many units span the safe area, and answers that area in them.</summary>
    public static SKRect ResizeGUI(float screenWidth, float botOffset)
    {
        var safe = Screen.SafeArea;
        var scale = Gui.Scale = safe.Width / screenWidth;
        var top = Screen.Height - safe.Max.Y;
        return SKRect.Create(safe.Min.X / scale, top / scale, screenWidth, (safe.Height - botOffset) / scale);
    }

    public static IEnumerable<string> GetNumericEnum(int count) => Enumerable.Range(0, Math.Max(0, count)).Select(i => $"{i}");
}
