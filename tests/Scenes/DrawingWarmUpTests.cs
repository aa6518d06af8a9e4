using Ostrel.Runtime.UI;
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

    // A frame's time runs out after a step, so the desktop holds its screens over several frames while the game goes on.
    [Fact]
    public void Drawn_a_step_at_a_time_the_warm_up_ends_with_all_of_it_drawn_and_each_step_leaves_the_canvas_as_it_was()
    {
        using var game = HeadlessGame.Start();
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        using var painter = new Painter();
        var all = game.Context.WarmUp(Begin(surface, painter, scale: 0.5f));

        List<string> stepped = [];
        var steps = 0;
        while (game.Context.IsWarmUpDue(0.75f) && steps++ < 10_000)
        {
            var canvas = Begin(surface, painter, scale: 0.75f).Canvas;
            var (saves, matrix) = (canvas.SaveCount, canvas.TotalMatrix);
            stepped.AddRange(game.Context.WarmUp(painter, TimeSpan.Zero));
            Assert.Equal((saves, matrix), (canvas.SaveCount, canvas.TotalMatrix));
        }

        Assert.Equal(all.Order(), stepped.Order());
        Assert.True(steps > all.Count, $"{steps} steps for {all.Count} pieces");
        Assert.Empty(game.Context.WarmUp(Begin(surface, painter, scale: 0.75f)));
        Assert.Empty(game.Errors);
    }

    // A popup that a screen may show is drawn in the time frames spare, and is then not drawn again as it first shows.
    [Fact]
    public void A_popup_drawn_ahead_is_not_due_as_it_first_shows_and_nothing_is_drawn_ahead_while_a_warm_up_is_due()
    {
        using var game = HeadlessGame.Start();
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        using var painter = new Painter();
        Assert.Empty(game.Context.WarmUpAhead(Begin(surface, painter, scale: 0.5f), TimeSpan.MaxValue));

        game.Context.WarmUp(Begin(surface, painter, scale: 0.5f));
        var ahead = game.Context.WarmUpAhead(Begin(surface, painter, scale: 0.5f), TimeSpan.MaxValue);
        Assert.Contains("panels/lobby-settings", ahead);
        Assert.Contains("glyph pages", ahead);
        Assert.False(game.Context.IsWarmUpAheadDue(0.5f));

        game.Click("gear");
        game.Run(0.6f);
        Assert.NotNull(game.Showing<AppSettingsPopup>());
        Assert.False(game.Context.IsWarmUpDue(0.5f));
        Assert.True(game.Context.IsWarmUpAheadDue(0.75f));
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
