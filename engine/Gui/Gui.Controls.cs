namespace Qel.Engine;

public static partial class Gui
{
    public static void Label(string? text, float? width = null, GuiStyle? style = null) =>
        Pass.Add(new GuiLabel { Text = text ?? "", Width = width, Style = style ?? GuiStyle.Label });

    public static void Box(float height, GuiStyle? style = null) =>
        Pass.Add(new GuiLabel { Height = height, Style = style ?? GuiStyle.Box });

    /// <summary>True in exactly one pass for each click.</summary>
    public static bool Button(string text, float? width = null, float? height = null) =>
        Edit(new GuiButton { Text = text, Width = width, Height = height, Style = GuiStyle.Button }) is not null;

    /// <summary>A check box, or with a style a button that stays down.</summary>
    public static bool Toggle(bool value, string text = "", float? width = null, GuiStyle? style = null)
    {
        var toggle = style is null
            ? new GuiCheckBox { Text = text, Width = width, Style = GuiStyle.Label }
            : new GuiButton { Text = text, Width = width, Style = style };
        return toggle.IsOn = value ^ (Edit(toggle) is not null);
    }

    /// <summary>Untouched, it answers the value as given, even one beyond its ends.</summary>
    public static float Slider(float value, float min, float max)
    {
        var slider = new GuiSlider { Share = (value - min) / (max - min) };
        return Edit(slider) is { } share ? float.Lerp(min, max, share) : value;
    }

    /// <summary>Answers what it holds in the pass of an edit, and the text as given in every other.</summary>
    public static string TextArea(string text, float? width = null) => EditText(text, width, isMultiline: true);

    /// <summary>The same for a text without line breaks.</summary>
    public static string TextField(string text, float? width = null) => EditText(text, width, isMultiline: false);

    /// <summary>One column of choices, of which one is down.</summary>
    public static int SelectionGrid(int selected, IReadOnlyList<string> choices)
    {
        using var column = Column();
        var picked = selected;
        for (var i = 0; i < choices.Count; i++)
            if (Toggle(i == selected, choices[i], style: GuiStyle.Button) && i != selected) picked = i;
        return picked;
    }

    private static string EditText(string text, float? width, bool isMultiline)
    {
        var editor = EngineContext.Local<GuiSystem>().Editor;
        var area = new GuiTextArea(editor) { Text = text, Width = width, Style = GuiStyle.Field, IsMultiline = isMultiline };
        return Edit(area) is null ? text : editor.Text;
    }

    private static float? Edit(GuiElement control)
    {
        Pass.Add(control);
        var value = Pass.Take(control);
        Changed |= value is not null;
        return value;
    }
}
