using SkiaSharp;
using Svg.Skia;

namespace Plenvara.Desktop;

/// <summary>The window's icon. Drawing it while the window opens also warms up the SVG reader for the first frame.</summary>
internal static class WindowIcon
{
    public static Task<SKBitmap> DrawAsync(ContentFolder content) => Task.Run(() =>
    {
        using var svg = SKSvg.CreateFromSvg(content.ReadText("art/brand/app_icon.svg"));
        var size = svg.Picture!.CullRect.Size.ToSizeI();
        var icon = new SKBitmap(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(icon);
        canvas.Clear();
        canvas.DrawPicture(svg.Picture);
        return icon;
    });

    public static async Task ShowAsync(Task<SKBitmap> drawing, GameWindow window)
    {
        using var icon = await drawing;
        window.SetIcon(icon);
    }
}
