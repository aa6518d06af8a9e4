/*
 * Draws one run in one of two ways, chosen by its first letter: DrawGlyphs needs a typeface there
 * and DrawPicture a picture, and each returns at once without it. The glyph blob starts at x = 0
 * and knows nothing of the run's place, which is added at each draw.
 */
using SkiaSharp;

namespace Qel.Engine;

/// <summary>
/// Neighbouring letters of one line that look alike, or one picture. It keeps its text blob from the first draw on.
/// </summary>
internal sealed class TextRun(ArraySegment<Letter> letters, float fontSize, SKRect bounds, float baseline) : IDisposable
{
    private const float ItalicSkew = -0.2f;

    private SKTextBlob? _blob;

    /// <summary>From the top left corner of the label, with y pointing down.</summary>
    public SKRect Bounds => bounds;

    public TextFormat Format => letters[0].Format;

    private float Size => fontSize * Format.Scale;

    /// <summary>
    /// A drop moves the glyphs and both lines together and reuses the same blob. At a Size of 50
    /// the underline starts 6 below the baseline and is 3.5 thick.
    /// </summary>
    public void DrawGlyphs(SKCanvas canvas, SKPaint paint, float drop = 0)
    {
        if (letters[0].Face is not { } face) return;

        canvas.DrawText(_blob ??= BuildBlob(face), bounds.Left, baseline + drop, paint);
        if (Format.IsUnderlined) canvas.DrawRect(bounds.Left, baseline + drop + Size * 0.12f, bounds.Width, Size * 0.07f, paint);
        if (Format.IsStruck) canvas.DrawRect(bounds.Left, baseline + drop - Size * 0.3f, bounds.Width, Size * 0.07f, paint);
    }

    public void DrawPicture(Painter painter, float opacity)
    {
        if (letters[0].Picture is not { } picture) return;

        var area = bounds.AspectFit(picture.Bounds.Size);
        painter.DrawSprite(picture, area, Color.White.WithAlpha(opacity), area.Width / picture.Size.X);
    }

    public void Dispose() => _blob?.Dispose();

    private SKTextBlob BuildBlob(Typeface face)
    {
        using var font = face.CreateFont(Size);
        font.SkewX = Format.IsItalic ? ItalicSkew : 0;

        using var builder = new SKTextBlobBuilder();
        var run = builder.AllocateHorizontalRun(font, letters.Count, 0);
        var x = 0f;
        for (var i = 0; i < letters.Count; i++)
        {
            run.Glyphs[i] = letters[i].Glyph;
            run.Positions[i] = x;
            // Scaled by fontSize and not Size, since an advance already counts the format's scale.
            // With a fontSize of 20, advances of 0.5 and 0.6 put the first three glyphs at 0, 10
            // and 22.
            x += letters[i].Advance * fontSize;
        }

        return builder.Build()!;
    }
}
