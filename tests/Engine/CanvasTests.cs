/*
 * Each test shows a few nodes in a headless engine, renders them to a bitmap and checks single
 * pixels against the black background. Coordinates are in canvas units, so a render at scale 2 is
 * read at doubled positions. The outline test compares every pixel near the box with a stroke
 * drawn by Skia itself.
 */
using SkiaSharp;

namespace Plenvara.Tests.Engine;

public sealed class CanvasTests
{
    private static readonly Color Red = new(1, 0, 0);

    [Fact]
    public void Masks_and_groups_reach_their_own_branch_and_no_further()
    {
        using var engine = new HeadlessEngine();
        // The radius of 50 makes the mask a circle, and the patch spills 50 units past it on every
        // side.
        engine.Show(
            new RectNode().Place(0, 0, 100, 100).With(new Mask { Radius = 50 }).With(Patch(Red).Inset(-50)),
            new RectNode().Place(200, 0, 100, 100).With(new CanvasGroup { Alpha = 0.5f }).With(Patch(Red)),
            Patch(Color.White).Place(400, 0, 100, 100));

        using var picture = engine.Render(scale: 2);

        // Row 20 is 10 units down. There x = 50 is 40 units from the circle's centre and shows
        // red, while x = 5 is about 60 away and is cut, as is the spill at 120. The group halves
        // 255 to 128, and the white patch after it stays full.
        Assert.Equal([255, 0, 0, 128, 255], new[] { 50, 5, 120, 250, 450 }.Select(x => (int)picture.GetPixel(x * 2, 20).Red));
    }

    [Fact]
    public void A_world_canvas_stands_at_its_node_in_the_units_of_the_art()
    {
        using var engine = new HeadlessEngine();
        var camera = Scene.Active.Add(new Framing(Screen.Size / 2).NewCamera().Node).Get<Camera>()!;
        var bar = new RectNode().Sized(100, 20).With(new Canvas { IsInWorld = true })
            .With(Patch(Red).Sized(40, 10).Pin(Anchor.TopLeft));
        Scene.Active.Add(new Node { LocalPosition = new Vector3(1, 0, 0) }.With(bar));
        bar.LocalPosition = new Vector3(0, 2, 0);

        using var picture = engine.Render();

        var middle = camera.WorldToScreen(bar.Position);
        // The camera counts Y up from the bottom and the bitmap counts rows down from the top, so
        // Y is flipped.
        SKColor At(int right, int up) => picture.GetPixel((int)middle.X + right, Screen.Height - (int)middle.Y - up);
        Assert.Equal(new Vector3(1, 2, 0), bar.Position);
        // The bar reaches 50 units left and right of its node and 10 up and down. The patch fills
        // -50 to -10 across and 0 to 10 up, and the points below lie just left of it, right of it
        // and under it.
        Assert.Equal(SKColors.Red, At(-45, 5));
        Assert.DoesNotContain(SKColors.Red, new[] { At(-55, 5), At(-5, 5), At(-45, -5) });
    }

    [Theory]
    [InlineData(FillMethod.Horizontal, true, true, false, false)]
    [InlineData(FillMethod.Radial, false, false, true, true)]
    public void A_half_filled_image_shows_half_its_sprite(
        FillMethod method, bool topLeft, bool bottomLeft, bool topRight, bool bottomRight)
    {
        using var engine = new HeadlessEngine();
        engine.Show(new RectNode().Place(0, 0, 200, 100)
            .With(new Image(Sprite.Load("icons/coin")) { FillMethod = method, FillAmount = 0.5f }));

        using var picture = engine.Render();

        bool Shows(int x, int y) => picture.GetPixel(x, y) != SKColors.Black;
        Assert.Equal([topLeft, bottomLeft, topRight, bottomRight],
            [Shows(80, 30), Shows(80, 70), Shows(120, 30), Shows(120, 70)]);
        // Horizontal fill covers the left half, so an empty pixel here shows that the sprite isn't
        // stretched over the wide box.
        Assert.False(Shows(40, 50));
    }

    [Fact]
    public void A_square_box_is_outlined_as_a_stroke_with_round_joins_would_be()
    {
        using var engine = new HeadlessEngine();
        // At scale 2 the left edge falls at 40.5 pixels, so the comparison takes in a partly
        // covered column.
        var area = SKRect.Create(20.25f, 30.5f, 60, 40);
        engine.Show(new RectNode().Place(area.Left, area.Top, area.Width, area.Height)
            .With(new Box { IsFilled = false, OutlineColor = Color.White, OutlineWidth = 5 }));

        using var picture = engine.Render(scale: 2);
        using var stroked = new SKBitmap(picture.Width, picture.Height);
        using (var canvas = new SKCanvas(stroked))
        using (var stroke = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 5, StrokeJoin = SKStrokeJoin.Round })
        {
            canvas.Clear(SKColors.Black);
            canvas.Scale(2);
            stroke.Color = SKColors.White;
            canvas.DrawRect(area, stroke);
        }

        var worst = 0;
        for (var y = 0; y < 200; y++)
            for (var x = 0; x < 200; x++)
                worst = Math.Max(worst, Math.Abs(picture.GetPixel(x, y).Red - stroked.GetPixel(x, y).Red));
        // Edge pixels may differ a little in their smoothing, but a wrongly shaped corner would
        // differ by far more.
        Assert.InRange(worst, 0, 16);
        Assert.Equal(SKColors.Black, picture.GetPixel(100, 100));
        Assert.Equal(SKColors.White, picture.GetPixel(100, 61));
    }

    private static RectNode Patch(Color color) => new RectNode().With(new Box { Color = color });
}
