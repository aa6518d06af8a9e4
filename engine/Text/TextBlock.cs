/*
 * Breaks letters into lines, shrinking the font until they fit the frame or reach its smallest
 * size, then cuts each line into runs. The constructor does all of this, and the block owns its
 * runs until Dispose. Line measures are in units of the font size, so they are multiplied by it to
 * place anything in the frame.
 */
using SkiaSharp;

namespace Qel.Engine;

/// <summary>The room that a text is set in, and the rules for fitting it there.</summary>
internal readonly record struct TextFrame(Vector2 Size, Vector2 Alignment, float FontSize, float MinFontSize, bool Wraps);

/// <summary>A text set in a frame at the largest size that fits.</summary>
internal sealed class TextBlock : IDisposable
{
    private const float ShrinkStep = 0.96f;
    private const float CapHeight = 0.705f;

    public TextBlock(Letter[] letters, TextFrame frame)
    {
        Frame = frame;
        FontSize = frame.FontSize;
        var lines = Break(letters);
        while (!lines.FitIn(frame.Size / FontSize) && FontSize > frame.MinFontSize)
        {
            // From 20 with a minimum of 19, the sizes tried are 20, 19.2 and 19.
            FontSize = Math.Max(frame.MinFontSize, FontSize * ShrinkStep);
            lines = Break(letters);
        }

        Overflows = !lines.FitIn(frame.Size / FontSize);
        LineCount = lines.Lines.Count;
        // Positions grow downwards here but Alignment grows upwards: with 30 units to spare, the
        // top is 0 at Y 1 and 30 at Y 0.
        var top = (frame.Size.Y - lines.Height * FontSize) * (1 - frame.Alignment.Y);
        foreach (var line in lines.Lines) top = SetLine(letters, line, top);
    }

    public TextFrame Frame { get; }

    public float FontSize { get; }

    public int LineCount { get; }

    public bool Overflows { get; }

    public List<TextRun> Runs { get; } = [];

    public void Dispose()
    {
        foreach (var run in Runs) run.Dispose();
    }

    /// <summary>
    /// A picture has no face, so it gets a run of its own.
    /// </summary>
    private static bool ShareARun(Letter a, Letter b) => a.Face is not null && a.Face == b.Face && a.Format == b.Format;

    private TextLines Break(Letter[] letters) => new(letters, Frame.Wraps ? Frame.Size.X / FontSize : float.PositiveInfinity);

    /// <returns>The top of the next line.</returns>
    private float SetLine(Letter[] letters, TextLines.Line line, float top)
    {
        var bottom = top + line.Scale * FontSize * TextLines.LineHeight;
        // Centres the capitals in the line: from 0 to 24 at size 20 and scale 1, the baseline is
        // 19.05 and capitals 14.1 high begin at 4.95.
        var baseline = (top + bottom + line.Scale * FontSize * CapHeight) / 2;
        var left = (Frame.Size.X - line.Width * FontSize) * Frame.Alignment.X;
        for (int start = line.Start, end; start < line.End; start = end)
        {
            var right = left + letters[start].Advance * FontSize;
            for (end = start + 1; end < line.End && ShareARun(letters[start], letters[end]); end++)
                right += letters[end].Advance * FontSize;

            var bounds = new SKRect(left, top, right, bottom);
            Runs.Add(new TextRun(new ArraySegment<Letter>(letters, start, end - start), FontSize, bounds, baseline));
            left = right;
        }

        return bottom;
    }
}
