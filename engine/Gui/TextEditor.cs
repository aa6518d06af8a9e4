/*
 * Holds the edited text as runes, so the caret and selection count whole code points and can't
 * split a surrogate pair. Focus loads the text, then Apply turns each keystroke into a caret move,
 * a clipboard copy or a replacement of the selection. ReplaceSelection rebuilds Text from the
 * runes after an edit, and MoveCaret clamps the positions that Destination gives.
 */
using System.Text;

namespace Qel.Engine;

/// <summary>
/// The focused text area's own text, caret and selection. Without a text of its own, a number's field would turn
/// "-" and "1." back into the number before the next key.
/// </summary>
internal sealed class TextEditor
{
    private readonly List<Rune> _characters = [];
    private int _anchor;

    public int? FocusedId { get; private set; }

    public string Text { get; private set; } = "";

    public int Caret { get; private set; }

    public (int Start, int Length) Selection => (Math.Min(Caret, _anchor), Math.Abs(Caret - _anchor));

    public void Focus(int id, string text)
    {
        // The same id again keeps what was typed, even where the given text differs.
        if (FocusedId == id) return;
        (FocusedId, Text, Caret, _anchor) = (id, text, 0, 0);
        _characters.Clear();
        _characters.AddRange(text.EnumerateRunes());
    }

    public void Blur() => FocusedId = null;

    public void MoveCaret(int position, bool selects)
    {
        Caret = Math.Clamp(position, 0, _characters.Count);
        if (!selects) _anchor = Caret;
    }

    /// <returns>Whether the text changed.</returns>
    public bool Apply(Keystroke stroke, GuiTextArea area)
    {
        var before = Text;
        var (start, length) = Selection;
        switch (stroke.Key)
        {
            case EditKey.Text or EditKey.Paste:
                var typed = stroke.Key == EditKey.Paste ? Clipboard.Text : stroke.Text;
                ReplaceSelection(typed.ReplaceLineEndings(area.IsMultiline ? "\n" : ""));
                break;
            case EditKey.Backspace or EditKey.Delete:
                // With nothing selected, the caret steps over one rune to select it: from 3,
                // Backspace makes the selection (2, 1). At either end the clamp leaves it empty,
                // so nothing is removed.
                if (length == 0) MoveCaret(stroke.Key == EditKey.Delete ? Caret + 1 : Caret - 1, selects: true);
                ReplaceSelection("");
                break;
            case EditKey.Copy or EditKey.Cut:
                if (length > 0) Clipboard.Text = string.Concat(_characters.GetRange(start, length));
                if (stroke.Key == EditKey.Cut) ReplaceSelection("");
                break;
            case EditKey.SelectAll:
                (_anchor, Caret) = (0, _characters.Count);
                break;
            default:
                MoveCaret(Destination(stroke, area), stroke.Selects);
                break;
        }

        return Text != before;
    }

    /// <summary>
    /// May answer -1 or one past the end, which MoveCaret clamps. A plain arrow on a selection goes
    /// to its edge instead of moving by one.
    /// </summary>
    private int Destination(Keystroke stroke, GuiTextArea area) => stroke.Key switch
    {
        EditKey.Left or EditKey.Right when Selection is (var start, > 0 and var length) && !stroke.Selects =>
            stroke.Key == EditKey.Left ? start : start + length,
        EditKey.Left => Caret - 1,
        EditKey.Right => Caret + 1,
        EditKey.Up => area.PositionOnLine(Caret, -1),
        EditKey.Down => area.PositionOnLine(Caret, 1),
        EditKey.Home => 0,
        _ => _characters.Count,
    };

    private void ReplaceSelection(string text)
    {
        var (start, length) = Selection;
        Rune[] added = [.. text.EnumerateRunes()];
        _characters.RemoveRange(start, length);
        _characters.InsertRange(start, added);
        // Brings the anchor along, which could otherwise lie beyond the shortened list.
        MoveCaret(start + added.Length, selects: false);
        Text = string.Concat(_characters);
    }
}
