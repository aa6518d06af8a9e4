/*
 * Draws the kinds on a canvas that is already moved, scaled and clipped, and compares its save
 * count, matrix and clip before and after, since any change left behind would misplace or cut what
 * the frame draws next.
 */
using SkiaSharp;

namespace Plenvara.Tests.Engine;

public sealed class DrawingKindsTests
{
    [Fact]
    public void Drawing_each_kind_ahead_leaves_the_canvas_placed_and_clipped_as_the_frame_had_it()
    {
        using var engine = new HeadlessEngine();
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        using var painter = new Painter();
        var canvas = surface.Canvas;
        canvas.Translate(12, 30);
        canvas.Scale(0.5f);
        canvas.ClipRect(SKRect.Create(Screen.Width, Screen.Height));
        painter.Begin(canvas, 0.5f);
        var (saves, matrix, clip) = (canvas.SaveCount, canvas.TotalMatrix, canvas.DeviceClipBounds);

        DrawingKinds.DrawEach(painter);

        Assert.Equal((saves, matrix, clip), (canvas.SaveCount, canvas.TotalMatrix, canvas.DeviceClipBounds));
    }
}
