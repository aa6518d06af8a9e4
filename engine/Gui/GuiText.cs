using SkiaSharp;

namespace Qel.Engine;

/// <summary>A plain text wrapped to a width. Positions in it count characters; places count from its top left corner.</summary>
internal sealed class GuiText : IDisposable
{
    private readonly Letter[] _letters;
    private readonly TextLines _lines;
    private readonly TextFrame _frame;
    private TextBlock? _block;

    public GuiText(string text, GuiStyle style, float width)
    {
        var format = new TextFormat { IsBold = style.IsBold };

        // The closing space gives an empty last line somewhere for the caret to stand.
        _letters = [.. $"{text} ".EnumerateRunes().Select(character => Letter.Of(character, format))];
        _lines = new TextLines(_letters, width / style.FontSize);
        var alignment = new Vector2(style.IsCentered ? 0.5f : 0, 1);
        _frame = new TextFrame(new Vector2(width, 0), alignment, style.FontSize, style.FontSize, Wraps: true);
    }

    public float Width => _lines.Width * _frame.FontSize;

    public float Height => _lines.Height * _frame.FontSize;

    public float LineHeight => TextLines.LineHeight * _frame.FontSize;

    public bool IsUsed { get; set; }

    /// <summary>The box of the character at a position.</summary>
    public SKRect PlaceOf(int position)
    {
        position = Math.Min(position, _letters.Length - 1);
        var line = _lines.Lines.Count(line => line.Start <= position) - 1;
        var left = _letters[_lines.Lines[line].Start..position].Sum(letter => letter.Advance) * _frame.FontSize;
        return SKRect.Create(left, line * LineHeight, _letters[position].Advance * _frame.FontSize, LineHeight);
    }

    /// <summary>The position of the gap that is nearest to a place.</summary>
    public int PositionAt(SKPoint place)
    {
        var line = Math.Clamp((int)MathF.Floor(place.Y / LineHeight), 0, _lines.Lines.Count - 1);
        var last = (line + 1 < _lines.Lines.Count ? _lines.Lines[line + 1].Start : _letters.Length) - 1;
        var position = _lines.Lines[line].Start;
        while (position < last && PlaceOf(position).MidX < place.X) position++;
        return position;
    }

    public void Draw(SKCanvas canvas, SKPoint corner, Color color)
    {
        _block ??= new TextBlock(_letters, _frame);
        canvas.Save();
        canvas.Translate(corner);
        foreach (var run in _block.Runs) run.DrawGlyphs(canvas, Brush.Fill(color));
        canvas.Restore();
    }

    public void Dispose() => _block?.Dispose();
}
