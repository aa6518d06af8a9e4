/*
 * Works on the editor of the GUI system, and counts as focused while that holds its id. Each pass
 * makes a new area, so the caret, selection and edited text live in the editor and only the id
 * links them. Pointers change the editor directly and return no action; a keystroke that edits
 * comes through GuiSystem.Run, which runs a pass for it so that Gui.EditText can answer the new
 * text.
 */
using SkiaSharp;

namespace Qel.Engine;

/// <summary>A text that a click focuses. From then on it shows the editor's text, selection and caret.</summary>
public sealed class GuiTextArea : GuiLabel
{
    private readonly TextEditor _editor;

    internal GuiTextArea(TextEditor editor) => _editor = editor;

    internal bool IsMultiline { get; init; }

    /// <summary>
    /// The text changes with typing, and as a caption it would change the id of the control after
    /// it.
    /// </summary>
    internal override string? Caption => null;

    private protected override string ShownText => IsFocused ? _editor.Text : Text;

    private bool IsFocused => _editor.FocusedId == Id;

    /// <summary>The position so many lines below another.</summary>
    internal int PositionOnLine(int position, int lines)
    {
        var place = Lines.PlaceOf(position);
        return Lines.PositionAt(new SKPoint(place.Left, place.MidY + lines * Lines.LineHeight));
    }

    internal override bool IsDraggedFrom(SKPoint point) => true;

    internal override GuiAction? Press(SKPoint point)
    {
        _editor.Focus(Id, Text);
        _editor.MoveCaret(Lines.PositionAt(point - TextCorner), selects: false);
        return null;
    }

    internal override GuiAction? Drag(SKPoint point)
    {
        _editor.MoveCaret(Lines.PositionAt(point - TextCorner), selects: true);
        return null;
    }

    internal override void Draw(SKCanvas canvas)
    {
        base.Draw(canvas);
        if (!IsFocused) return;

        canvas.DrawRoundRect(Area, Style.Radius, Style.Radius, Brush.Stroke(GuiStyle.Accent, 1));
        canvas.Save();
        // PlaceOf counts from the text's corner, not the layer's.
        canvas.Translate(TextCorner);
        var (start, length) = _editor.Selection;
        for (var i = start; i < start + length; i++)
            canvas.DrawRect(Lines.PlaceOf(i), Brush.Fill(GuiStyle.Accent.WithAlpha(0.35f)));

        var caret = Lines.PlaceOf(_editor.Caret);
        canvas.DrawRect(caret with { Right = caret.Left + 1 }, Brush.Fill(GuiStyle.Accent));
        canvas.Restore();
    }

    // Its text wraps rather than push its neighbours about as it is typed.
    private protected override (float Wanted, float Least) MeasureContent() => FieldWidths;
}
