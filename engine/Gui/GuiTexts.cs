namespace Qel.Engine;

/// <summary>Keeps the texts that the GUI shows from one frame to the next, so that each is set only once.</summary>
internal sealed class GuiTexts : IDisposable
{
    private readonly Dictionary<(string Text, GuiStyle Style, float Width), GuiText> _texts = [];

    public GuiText Get(string text, GuiStyle style, float width = float.PositiveInfinity)
    {
        if (!_texts.TryGetValue((text, style, width), out var set)) _texts[(text, style, width)] = set = new(text, style, width);
        set.IsUsed = true;
        return set;
    }

    public void DropUnused()
    {
        foreach (var (key, text) in _texts)
        {
            if (!text.IsUsed && _texts.Remove(key)) text.Dispose();
            text.IsUsed = false;
        }
    }

    public void Dispose()
    {
        foreach (var text in _texts.Values) text.Dispose();
    }
}
