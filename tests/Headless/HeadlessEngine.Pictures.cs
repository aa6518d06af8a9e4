/*
 * Turns the current frame into a bitmap or a PNG file without stepping the engine, so taking a
 * picture moves neither clock nor game.
 */
using SkiaSharp;

namespace Plenvara.Headless;

public partial class HeadlessEngine
{
    /// <summary>Draws the game as it stands, on black, with that many pixels to a screen unit.</summary>
    public SKBitmap Render(float scale = 1)
    {
        // The casts cut fractions off: 333 units at scale 1.5 give 499 pixels. The caller owns the
        // bitmap and must dispose of it.
        var picture = new SKBitmap((int)(Screen.Width * scale), (int)(Screen.Height * scale));
        using var canvas = new SKCanvas(picture);
        using var painter = new Painter();
        canvas.Clear(SKColors.Black);
        canvas.Scale(scale);
        painter.Begin(canvas, scale);
        Context.Draw(painter);
        return picture;
    }

    public void SavePng(string path, float scale = 1)
    {
        // The full path gives even a bare file name a folder to create.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var picture = Render(scale);
        using var file = new FileStream(path, FileMode.Create);
        picture.Encode(file, SKEncodedImageFormat.Png, quality: 100);
    }
}
