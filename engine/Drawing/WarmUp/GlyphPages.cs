using SkiaSharp;

namespace Qel.Engine;

/// <summary>
/// Words drawn as the GPU's store of letters grows from its first page to its last, for a warm-up. The GPU keeps the letters
/// that a frame draws in the pages of a texture, and draws words with a program for the number of pages in use: a page is
/// added once a frame needs more letters than those in use hold, which a large window's frame meets as a popup grows, with
/// the letters of each size it passes through.
/// </summary>
/// <remarks>
/// The words are drawn as the screens draw them, on their own and cut by a scroll view's edge between pixels, each in one
/// step, as the pages grow only within what is sent at once; they are let go as it ends. A small window never needs them.
/// </remarks>
public static class GlyphPages
{
    // Large letters, in pixels, under the size from which the GPU keeps one picture of a letter for all larger sizes: a
    // page holds about 200 of them, so that each round fills a small share of a page and the words are drawn at each count
    // of pages on the way.
    private const float FillingSize = 150;
    private const string Filling = "MWOQDGHNUBCKRAXZ";

    // Enough for every page the GPU may add.
    private const int Rounds = 64;

    // Below this many pixels to a unit, the letters of every screen have been seen to fit one page with room to spare; a
    // window of 2.5 fills it on the first street.
    private const float LeastScale = 2;

    // Words as a label draws them, and as large as a title on a large window, which the GPU draws from one picture of each
    // letter for all such sizes.
    private static readonly float[] WordSizes = [24, 200];

    // A place between pixels, as where a scroll view's edge mostly is.
    private const float OffPixels = 0.37f;

    public static WarmUpPiece Piece => WarmUpPiece.InSteps("glyph pages", Draw);

    // A step for each kind of words, each from nothing, so that the pages grow one at a time from the first, and back to
    // nothing, so that what is drawn between steps finds one page.
    private static IEnumerable<bool> Draw(Painter painter)
    {
        if (painter.Canvas.Context is not GRContext gpu || painter.Scale < LeastScale) yield break;

        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        foreach (var size in WordSizes)
        {
            using var words = Typeface.Regular.CreateFont(size);
            foreach (var isCut in new[] { false, true })
            {
                gpu.PurgeResources();
                DrawRounds(painter.Canvas, paint, words, isCut);
                gpu.PurgeResources();
                yield return true;
            }
        }
    }

    private static void DrawRounds(SKCanvas canvas, SKPaint paint, SKFont words, bool isCut)
    {
        canvas.Save();
        canvas.ResetMatrix();
        for (var round = 0; round < Rounds; round++)
        {
            // Each round's letters a size of their own, which the GPU keeps apart from those of every other size, and one
            // over another, so that the smallest window shows them all.
            using (var filling = Typeface.Regular.CreateFont(FillingSize - round / 4f))
                foreach (var letter in Filling)
                    canvas.DrawText(letter.ToString(), 0, FillingSize, SKTextAlign.Left, filling, paint);

            canvas.Save();
            if (isCut) canvas.ClipRect(SKRect.Create(0, 0, 4 * words.Size, words.Size / 2 + OffPixels), antialias: true);
            canvas.DrawText("Aa", 0, words.Size, SKTextAlign.Left, words, paint);
            canvas.Restore();
        }

        canvas.Restore();
    }
}
