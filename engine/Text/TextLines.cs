using System.Text;

namespace Qel.Engine;

/// <summary>Letters broken into lines. All lengths are multiples of the font size.</summary>
internal sealed class TextLines
{
    public const float LineHeight = 1.3f;

    /// <summary>Rounding must not wrap a text that was given exactly the room it asked for.</summary>
    private const float Slack = 0.005f;

    private readonly List<Line> _lines = [];

    public TextLines(Letter[] letters, float maxWidth)
    {
        for (var start = 0; start < letters.Length;)
        {
            var next = NextLineStart(letters, start, maxWidth + Slack);
            Add(letters, start, next);
            start = next;
        }
    }

    public IReadOnlyList<Line> Lines => _lines;

    public float Width { get; private set; }

    public float Height { get; private set; }

    /// <summary>A word was longer than a whole line.</summary>
    public bool SplitsAWord { get; private set; }

    /// <summary>The air above the first line and below the last may stick out.</summary>
    public bool FitIn(Vector2 room) => !SplitsAWord && Width <= room.X + Slack && Height - (LineHeight - 1) <= room.Y + Slack;

    private int NextLineStart(Letter[] letters, int start, float maxWidth)
    {
        var width = 0f;
        var lastBreak = start;
        for (var i = start; i < letters.Length; i++)
        {
            if (letters[i].IsLineBreak) return i + 1;

            width += letters[i].Advance;
            if (width > maxWidth && i > start && !letters[i].IsSpace)
            {
                SplitsAWord |= lastBreak == start;
                return lastBreak > start ? lastBreak : i;
            }

            var joinsWords = letters[i].Character.Value == '-' && i > start && Rune.IsLetter(letters[i - 1].Character);
            if (letters[i].IsSpace || joinsWords) lastBreak = i + 1;
        }

        return letters.Length;
    }

    private void Add(Letter[] letters, int start, int end)
    {
        while (end > start && (letters[end - 1].IsSpace || letters[end - 1].IsLineBreak)) end--;

        float width = 0, scale = end > start ? 0 : 1;
        foreach (var letter in letters.AsSpan(start..end))
            (width, scale) = (width + letter.Advance, Math.Max(scale, letter.Format.Scale));

        _lines.Add(new Line(start, end, width, scale));
        Width = Math.Max(Width, width);
        Height += scale * LineHeight;
    }

    /// <param name="Scale">That of its largest letter.</param>
    public readonly record struct Line(int Start, int End, float Width, float Scale);
}
