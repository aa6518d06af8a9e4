/*
 * Draws an outlined label into bitmaps and checks its pixels and the memory that drawing takes.
 * The fading and growing tests compare whole pictures, rendered at double scale, over the pixels
 * of Area. The last test draws straight through a Painter, so that it can count the bytes of the
 * Draw call alone.
 */
using SkiaSharp;

namespace Plenvara.Tests.Engine;

[Collection(nameof(CountsAllocations))]
public sealed class TextDrawingTests
{
    /// <summary>
    /// In picture pixels: at scale 2 the label's node starts at (40, 40), and this area lies within
    /// it.
    /// </summary>
    private static readonly SKRectI Area = SKRectI.Create(40, 40, 320, 120);

    [Fact]
    public void An_outlined_label_fades_as_one_picture_with_no_outline_showing_through_its_letters()
    {
        using var engine = new HeadlessEngine();
        var group = new CanvasGroup();
        engine.Show(new RectNode().Place(0, 0, 400, 200).With(new Box { Color = new Color(1, 0, 0) }),
            new RectNode().Place(20, 20, 180, 80).With(group).With(Outlined()));
        using var whole = engine.Render(scale: 2);

        group.Alpha = 0.5f;
        using var faded = engine.Render(scale: 2);

        var (worst, letters) = (0, 0);
        foreach (var (x, y) in Pixels())
        {
            var (shown, seen) = (whole.GetPixel(x, y), faded.GetPixel(x, y));
            if (shown == SKColors.White) letters++;
            // At half alpha each channel should be midway between the whole picture and the red
            // box. A white letter pixel gives (255, 127, 127); with the blue outline showing
            // through, its red would fall to about 191, far beyond the 8 allowed.
            worst = Math.Max(worst, Math.Abs((shown.Red + 255) / 2 - seen.Red));
            worst = Math.Max(worst, Math.Max(Math.Abs(shown.Green / 2 - seen.Green), Math.Abs(shown.Blue / 2 - seen.Blue)));
        }

        // Without enough pure white pixels the comparison would prove nothing about letters.
        Assert.InRange(letters, 500, int.MaxValue);
        Assert.InRange(worst, 0, 8);
    }

    [Fact]
    public void A_growing_label_looks_as_it_does_at_rest_and_at_rest_is_drawn_as_before()
    {
        using var engine = new HeadlessEngine();
        var node = new RectNode().Place(20, 20, 180, 80).With(Outlined());
        engine.Show(node);
        using var first = engine.Render(scale: 2);
        using var still = engine.Render(scale: 2);
        node.LocalScale = new Vector3(1.3f, 1.3f, 1);
        // The scale has just changed for this picture and is unchanged for the next, which
        // therefore shows the label at rest.
        using var growing = engine.Render(scale: 2);
        using var resting = engine.Render(scale: 2);

        var (apart, ink) = (0L, 0L);
        foreach (var (x, y) in Pixels())
        {
            Assert.Equal(first.GetPixel(x, y), still.GetPixel(x, y));
            apart += Math.Abs(growing.GetPixel(x, y).Red - resting.GetPixel(x, y).Red);
            ink += resting.GetPixel(x, y).Red;
        }

        Assert.InRange(ink, 100_000, long.MaxValue);
        // The two must differ a little, or no separate way of drawing was used, but by no more
        // than a twentieth of the ink.
        Assert.InRange(apart, 1, ink / 20);
    }

    [Fact]
    public void A_label_popping_up_from_half_its_size_past_its_rest_and_back_has_its_letters_made_once_on_the_way()
    {
        using var engine = new HeadlessEngine();
        var node = new RectNode().Place(20, 20, 180, 80).With(Outlined());
        engine.Show(node);
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        using var painter = new Painter();

        long Frame(float scale)
        {
            node.LocalScale = new Vector3(scale, scale, 1);
            painter.Begin(surface.Canvas, 1);
            // Counting starts after Begin, so only the drawing itself is measured.
            var before = GC.GetAllocatedBytesForCurrentThread();
            engine.Context.Draw(painter);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // These two frames may allocate, as the letters are made here; the seven after them must
        // not allocate a byte.
        Frame(0.5f);
        Frame(0.55f);
        float[] onTheWay = [0.65f, 0.8f, 0.95f, 1.1f, 1.18f, 1.06f, 0.98f];
        Assert.All(onTheWay, scale => Assert.Equal(0, Frame(scale)));
    }

    /// <summary>
    /// White on blue keeps the parts apart: the outline has no red, so red measures the letters.
    /// </summary>
    private static Label Outlined() => new("Outlined")
    {
        FontSize = 40,
        Color = Color.White,
        IsBold = true,
        OutlineColor = new Color(0, 0, 1),
        OutlineWidth = 4,
        OutlineDrop = 3,
    };

    private static IEnumerable<(int X, int Y)> Pixels() =>
        from y in Enumerable.Range(Area.Top, Area.Height) from x in Enumerable.Range(Area.Left, Area.Width) select (x, y);
}
