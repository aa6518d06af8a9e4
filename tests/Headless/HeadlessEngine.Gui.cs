namespace Plenvara.Headless;

// The same hand and eyes on the immediate-mode GUI. A path is a run of texts in the order they are shown, and names the last.
public partial class HeadlessEngine
{
    public IReadOnlyList<string> GuiTexts => [.. GuiElements.Select(element => element.Text).Where(text => text.Length > 0)];

    public IReadOnlyList<GuiElement> GuiElements
    {
        get
        {
            Context.MakeCurrent();
            return [.. Gui.Shown];
        }
    }

    /// <summary>The control that shows the path's last text, or else the first one after that label.</summary>
    public GuiElement GuiControl(params string[] path)
    {
        IEnumerable<GuiElement> rest = GuiElements;
        for (var i = 0; i < path.Length; i++)
        {
            var text = path[i];
            rest = rest.Skip(i > 0 ? 1 : 0).SkipWhile(element => element.Text != text);
        }

        return rest.FirstOrDefault(element => element is GuiButton or GuiTextArea or GuiSlider)
            ?? throw new InvalidOperationException($"No '{string.Join(" > ", path)}' in: {string.Join(" | ", GuiTexts)}");
    }

    public void ClickGui(params string[] path) => ClickGui(GuiControl(path));

    public void ClickGui(GuiElement control) => ClickAt(Reveal(control).Center);

    /// <summary>Replaces what a field holds, one key a frame.</summary>
    public void TypeInGui(string text, params string[] path)
    {
        ClickGui(path);
        Press(new Keystroke(EditKey.SelectAll));
        if (text.Length == 0) Press(new Keystroke(EditKey.Backspace));
        foreach (var character in text) Press(new Keystroke(EditKey.Text, character.ToString()));
    }

    /// <summary>Drags a slider from its middle by that many of its widths.</summary>
    public void SlideGui(float widths, params string[] path)
    {
        var area = Reveal(GuiControl(path));
        Drag(area.Center, new Vector2(area.Width * widths, 0), frames: 1);
    }

    public void Press(Keystroke stroke)
    {
        Context.Input.Push(stroke);
        Step();
    }

    private Rect Reveal(GuiElement control)
    {
        if (control.ScrollView?.ScreenArea is not { } view || view.Contains(control.ScreenArea.Center)) return control.ScreenArea;

        // Dragged by the content's left edge, where there is no control to take the drag.
        var place = GuiElements.Index().First(shown => shown.Item == control).Index;
        Drag(view.Center with { X = view.Min.X + 0.5f }, new Vector2(0, view.Center.Y - control.ScreenArea.Center.Y), frames: 1);
        return GuiElements[place].ScreenArea;
    }
}
