/*
 * Draws the shared picture with bare Skia calls. The constructor prepares all that can be made
 * once: paints, the sprite as a bitmap and the caption as a text blob. Draw then only issues draw
 * calls, back to front, and advances its own frame counter. It needs the painter of a live window
 * at construction, for the scale and the graphics context.
 */
using Svg.Skia;

namespace Plenvara.Benchmarks;

/// <summary>The picture drawn straight with Skia: the floor that other figures are measured against.</summary>
internal sealed class FloorPicture : IDisposable
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKPaint _sky = new();
    private readonly SKPaint _paper = new() { Color = Picture.Paper.ToSkia(), IsAntialias = true };
    private readonly SKPaint _ink = new() { Color = Picture.Ink.ToSkia(), IsAntialias = true };
    private readonly SKImage _sprite;
    private readonly SKTextBlob _caption;
    private readonly SKPoint _captionOffset;
    private int _frame;

    public FloorPicture(Painter target)
    {
        var content = DesktopHost.OpenContent();
        SKColor[] colors = [Picture.Top.ToSkia(), Picture.Bottom.ToSkia()];
        _sky.Shader = SKShader.CreateLinearGradient(SKPoint.Empty, new SKPoint(0, Screen.Height), colors, SKShaderTileMode.Clamp);

        using var svg = SKSvg.CreateFromSvg(content.ReadText($"art/{Picture.SpriteKey}.svg"));
        // Rasterised at the size it has on the target, so a scale of 1.5 gives 96 pixels for 64
        // units and Draw needn't enlarge it.
        var side = (int)(Picture.SpriteSize * target.Scale);
        var scale = side / svg.Picture!.CullRect.Width;
        using var surface = SKSurface.Create(new SKImageInfo(side, side));
        surface.Canvas.Scale(scale);
        surface.Canvas.DrawPicture(svg.Picture);
        // With a GPU canvas the image is uploaded here, once, rather than being left in main
        // memory for the frames to deal with.
        _sprite = target.Canvas.Context is GRContext gpu ? surface.Snapshot().ToTextureImage(gpu) : surface.Snapshot();

        using var typeface = SKTypeface.FromData(SKData.CreateCopy(content.ReadBytes("fonts/Nunito-Bold.ttf")));
        using var font = new SKFont(typeface, Picture.FontSize) { Subpixel = true };
        _caption = SKTextBlob.Create(Picture.Caption, font)!;
        // Text is drawn from its left end on the baseline, so half the width to the left and half
        // a capital's height down centres it on a card.
        _captionOffset = new SKPoint(-font.MeasureText(Picture.Caption) / 2, font.Metrics.CapHeight / 2);
    }

    public void Draw(Painter target)
    {
        var canvas = target.Canvas;
        // Counted up before use, so the first picture shows frame 1.
        _frame++;
        canvas.DrawRect(0, 0, Screen.Width, Screen.Height, _sky);
        for (var i = 0; i < Picture.SpriteCount; i++)
        {
            var corner = Picture.SpriteCentre(i, _frame) - new Vector2(Picture.SpriteSize / 2);
            canvas.DrawImage(_sprite, SKRect.Create(corner.X, corner.Y, Picture.SpriteSize, Picture.SpriteSize), Smooth);
        }

        for (var i = 0; i < Picture.CardCount; i++)
        {
            var card = Picture.Card(i);
            canvas.DrawRoundRect(card, Picture.CardRadius, Picture.CardRadius, _paper);
            canvas.DrawText(_caption, card.MidX + _captionOffset.X, card.MidY + _captionOffset.Y, _ink);
        }
    }

    public void Dispose()
    {
        foreach (var kept in new IDisposable[] { _sky, _paper, _ink, _sprite, _caption }) kept.Dispose();
    }
}
