using SkiaSharp;

namespace Plenvara.Tests.Game;

/// <summary>The art kept as pixels, over a whole life drawn frame by frame at the scales of real windows.</summary>
public sealed class ArtBudgetTests
{
    // Physical pixels to a screen unit in windows 480, 1,080, 2,160 and 2,880 pixels tall.
    private const float Smallest = 0.5f, Usual = 1.125f, FourK = 2.25f, Tallest = 3f;

    [Fact]
    public void A_life_makes_its_art_as_seldom_on_a_large_display_as_in_a_usual_window()
    {
        var usual = PlayLifeAt(Usual).Made;
        foreach (var scale in new[] { Smallest, FourK, Tallest })
        {
            var (bytes, made) = PlayLifeAt(scale);
            Assert.True(made <= usual * 1.1, $"{made} pictures made at a scale of {scale}, against {usual} at {Usual}");
            Assert.InRange(bytes, 1, Painter.MostArtBytesAt(scale));
        }
    }

    private static (long Bytes, int Made) PlayLifeAt(float scale)
    {
        using var game = HeadlessGame.Start();
        using var surface = SKSurface.Create(new SKImageInfo(8, 8));
        using var painter = new Painter();
        game.Player.Step = seconds =>
        {
            game.Step(1, seconds);
            Draw(game, surface, painter, scale);
        };
        game.PlayLife();
        return (painter.ArtKept.Bytes, painter.ArtKept.Made);
    }

    // What is drawn is clipped to a few pixels: only the pictures made of the art are of interest, and they are made whole.
    private static void Draw(HeadlessGame game, SKSurface surface, Painter painter, float scale)
    {
        surface.Canvas.ResetMatrix();
        surface.Canvas.Scale(scale);
        painter.Begin(surface.Canvas, scale);
        game.Context.Draw(painter);
    }
}
