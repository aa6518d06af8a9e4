using SkiaSharp;

namespace Qel.Engine;

/// <summary>
/// Words drawn as the GPU's store of letters grows from its first page to its last, for a warm-up. The GPU keeps the letters
/// that a frame draws in the pages of a texture, and draws words with a program for the number of pages in use: a page is
/// added once a frame needs more letters than those in use hold, which a large window's frame meets as a popup grows, with
/// the letters of each size it passes through.
/// </summary>
/// <remarks>
/// The words are drawn as the screens draw them: on their own and cut by a scroll view's edge between pixels, and a title
/// on its own. It is one step, as the pages grow only within what is sent at once; they are let go as it ends, so that a
/// small window, which never needs them, keeps none.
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

    private const float WordsSize = 24;

    // Words as large as a title on a large window, which the GPU draws from one picture of each letter for all such sizes.
    private const float TitleSize = 200;

    // A place between pixels, as where a scroll view's edge mostly is.
    private const float OffPixels = 0.37f;

    public static WarmUpPiece Piece => WarmUpPiece.Drawn("glyph pages", Draw);

    private static void Draw(Painter painter)
    {
        if (painter.Canvas.Context is not GRContext gpu) return;

        // From nothing, so that the pages grow one at a time from the first.
        gpu.PurgeResources();
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        using var words = Typeface.Regular.CreateFont(WordsSize);
        using var title = Typeface.Regular.CreateFont(TitleSize);
        var canvas = painter.Canvas;
        canvas.Save();
        canvas.ResetMatrix();
        for (var round = 0; round < Rounds; round++)
        {
            // Each round's letters a size of their own, which the GPU keeps apart from those of every other size, and one
            // over another, so that the smallest window shows them all.
            using (var filling = Typeface.Regular.CreateFont(FillingSize - round / 4f))
                foreach (var letter in Filling)
                    canvas.DrawText(letter.ToString(), 0, FillingSize, SKTextAlign.Left, filling, paint);

            canvas.DrawText("Aa", 0, WordsSize, SKTextAlign.Left, words, paint);
            canvas.DrawText("Aa", 0, TitleSize, SKTextAlign.Left, title, paint);
            canvas.Save();
            canvas.ClipRect(SKRect.Create(0, 0, 4 * WordsSize, WordsSize / 2 + OffPixels), antialias: true);
            canvas.DrawText("Aa", 0, WordsSize, SKTextAlign.Left, words, paint);
            canvas.Restore();
        }

        canvas.Restore();

        // The scene's words come back to the first page as they are drawn.
        gpu.PurgeResources();
    }
}
