using Plenvara.Scenes;
using SkiaSharp;

namespace Plenvara.Tests.Scenes;

public sealed class DrawingWarmUpTests
{
    [Fact]
    public void Each_piece_of_the_warm_up_leaves_the_canvas_placed_and_clipped_as_the_frame_had_it_until_none_is_left()
    {
        using var engine = new HeadlessEngine();
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        using var painter = new Painter();
        using var warmUp = new DrawingWarmUp();
        var canvas = surface.Canvas;
        canvas.Translate(12, 30);
        canvas.Scale(0.5f);
        canvas.ClipRect(SKRect.Create(Screen.Width, Screen.Height));
        painter.Begin(canvas, 0.5f);
        var (saves, matrix, clip) = (canvas.SaveCount, canvas.TotalMatrix, canvas.DeviceClipBounds);

        var pieces = 0;
        do
        {
            pieces++;
            warmUp.DrawNext(painter);
            Assert.Equal((saves, matrix, clip), (canvas.SaveCount, canvas.TotalMatrix, canvas.DeviceClipBounds));
        }
        while (!warmUp.IsDone && pieces < 100);

        Assert.True(warmUp.IsDone);
        Assert.False(warmUp.DrawNext(painter));
    }
}
