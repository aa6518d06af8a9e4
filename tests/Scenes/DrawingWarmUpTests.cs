using SkiaSharp;

namespace Plenvara.Tests.Scenes;

/// <summary>The warm-up of the scenes and of the templates they copy, drawn as a window with a GPU draws it.</summary>
public sealed class DrawingWarmUpTests
{
    [Fact]
    public void Each_loaded_scene_and_template_copied_is_drawn_once_a_scale_leaving_the_canvas_and_the_kept_art_as_they_were()
    {
        using var game = HeadlessGame.Start();
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        using var painter = new Painter();
        var canvas = Begin(surface, painter, scale: 0.5f).Canvas;
        var (saves, matrix, clip) = (canvas.SaveCount, canvas.TotalMatrix, canvas.DeviceClipBounds);
        var kept = painter.ArtKept;

        var drawn = game.Context.WarmUp(painter);

        Assert.Equal((saves, matrix, clip), (canvas.SaveCount, canvas.TotalMatrix, canvas.DeviceClipBounds));
        Assert.Equal(kept, painter.ArtKept);
        Assert.Contains("logo", drawn);
        Assert.Contains("panels/splash", drawn);
        Assert.Contains("panels/lobby", drawn);
        Assert.DoesNotContain("panels/battle", drawn);
        Assert.Empty(game.Context.WarmUp(Begin(surface, painter, scale: 0.5f)));

        // A resize draws again what the loaded scenes show, at the new scale; a life's screens wait for the life to load.
        Assert.Equal(drawn.Order(), game.Context.WarmUp(Begin(surface, painter, scale: 0.75f)).Order());
        game.Click("Start a life");
        game.Step(60);
        var life = game.Context.WarmUp(Begin(surface, painter, scale: 0.75f));
        Assert.Contains("panels/battle", life);
        Assert.Contains("units/hero", life);
        Assert.Empty(game.Errors);
    }

    private static Painter Begin(SKSurface surface, Painter painter, float scale)
    {
        var canvas = surface.Canvas;
        canvas.RestoreToCount(1);
        canvas.ResetMatrix();
        canvas.Save();
        canvas.Translate(12, 30);
        canvas.Scale(scale);
        canvas.ClipRect(SKRect.Create(Screen.Width, Screen.Height));
        painter.Begin(canvas, scale);
        return painter;
    }
}
