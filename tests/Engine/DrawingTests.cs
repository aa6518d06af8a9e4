/*
 * Checks what cameras, sprites, groups, particles and the painter put on the screen, by single
 * pixels, whole pictures or counts. For the scene tests the constructor puts one camera into the
 * active scene, Patch adds tinted sprites there, and Pixel steps the engine, renders it and reads
 * one point. The tests of the painter alone draw on surfaces of their own and read ArtKept, which
 * tells how many pictures are held, how many were made and how many bytes they take.
 */
using SkiaSharp;

namespace Plenvara.Tests.Engine;

/// <summary>
/// Classes of one collection don't run side by side in xunit, so this one and GuiTests, which also
/// counts bytes, stay out of each other's way.
/// </summary>
[Collection(nameof(CountsAllocations))]
public sealed class DrawingTests : IDisposable
{
    private static readonly Framing Framing = new(new Vector2(200, 300), Distance: 10, EyeHeight: 2);
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Green = new(0, 1, 0);
    private static readonly Color Blue = new(0, 0, 1);

    /// <summary>
    /// Field initialisers run in this order and before the constructor's body, so the engine exists
    /// by the time the camera is made and the active scene is used.
    /// </summary>
    private readonly HeadlessEngine _engine = new();
    private readonly Camera _camera = Framing.NewCamera();

    public DrawingTests() => Scene.Active.Add(_camera.Node);

    private static Sprite WhitePatch => Sprite.Load("effects/confetti");

    public void Dispose() => _engine.Dispose();

    [Theory]
    [InlineData(1, 1, 0, 300, 400)]
    [InlineData(1, 0, 10, 250, 400)]
    public void Art_shows_where_the_camera_says_and_far_things_near_the_horizon(float x, float y, float z, int atX, int atY)
    {
        // The eye is 10 before z = 0, where a unit takes 100 pixels; at z = 10 it takes 50. The
        // origin shows at (200, 300) and the horizon 2 units above it, at 500. So (1, 1, 0) lands
        // on (300, 400), and (1, 0, 10) on 200 + 50 and 500 - 2 * 50.
        var (point, onScreen) = (new Vector3(x, y, z), new Vector2(atX, atY));
        Patch(Red).Node.Position = point;

        Assert.Equal(onScreen, _camera.WorldToScreen(point));
        // ScreenToWorld takes the depth from the eye, hence 10 + z, while PointAt takes the z of
        // the world itself.
        Assert.Equal(0, Vector3.Distance(point, _camera.ScreenToWorld(onScreen, 10 + z)), tolerance: 1e-4);
        Assert.Equal(0, Vector3.Distance(point, Framing.PointAt(onScreen, z)), tolerance: 1e-4);
        Assert.Equal(SKColors.Red, Pixel(atX, atY));
    }

    [Fact]
    public void The_side_planes_pass_through_the_screens_edges_and_face_inward()
    {
        var planes = _camera.CalculateFrustumPlanes();

        // The origin lies in view, so a positive distance to it means that the plane's normal
        // points inward.
        Assert.All(planes, plane => Assert.True(Plane.DotCoordinate(plane, Vector3.Zero) > 0));
        // The left edge is 200 pixels from the origin, or 2 units at z = 0. The right edge is 540
        // - 200 = 340 pixels away, which at z = 10, with 50 pixels to a unit, makes 6.8.
        Assert.Equal(0, Plane.DotCoordinate(planes[0], new Vector3(-2, 0, 0)), tolerance: 1e-4);
        Assert.Equal(0, Plane.DotCoordinate(planes[1], new Vector3(6.8f, 0, 10)), tolerance: 1e-4);
    }

    [Fact]
    public void Sorting_order_beats_depth_which_beats_the_order_of_the_tree_and_a_group_sorts_as_one()
    {
        var first = Patch(Red);
        var second = Patch(Green);
        Assert.Equal(SKColors.Lime, Pixel());

        // At equal depth the later sprite covered the earlier one; moved a hundredth of a unit
        // away from the eye, it falls behind.
        second.Node.Position = new Vector3(0, 0, 0.01f);
        Assert.Equal(SKColors.Red, Pixel());

        second.SortingOrder = 5;
        Assert.Equal(SKColors.Lime, Pixel());

        // Inside a group the 9 only ranks the sprite among the group's own parts. Against the
        // other sprite the group counts as one, and the 5 still wins.
        first.Node.Add(new SpriteGroup());
        first.SortingOrder = 9;
        Assert.Equal(SKColors.Lime, Pixel());
    }

    [Fact]
    public void A_group_flashes_and_fades_without_its_parts_showing_through()
    {
        var group = Scene.Active.Add(new Node().With(Patch(Red).Node, Patch(Blue).Node)).Add(new SpriteGroup { Flash = 1 });
        Assert.Equal(SKColors.White, Pixel());

        (group.Flash, group.Alpha) = (0, 0.4f);
        // The parts are merged before they fade, so only the blue is left over black: 0.4 * 255 =
        // 102. Faded one by one, they would let the red through at about 61.
        Assert.Equal(new SKColor(0, 0, 102), Pixel());
    }

    [Fact]
    public void An_overlay_only_shows_in_a_stack_and_a_snapshot_leaves_out_what_the_masks_hide()
    {
        _camera.Background = Blue;
        var overlay = Scene.Active.Add(new Node()).Add(new Camera { RenderType = CameraRenderType.Overlay });
        Scene.Active.Add(new RectNode().With(new Canvas { Camera = overlay }, new Box { Color = Red }));
        Assert.Equal(SKColors.Blue, Pixel());

        _camera.Stack.Add(overlay);
        Assert.Equal(SKColors.Red, Pixel());

        // Without the UI layer the overlay no longer draws the box, so the snapshot holds just the
        // blue background. The live background turns green afterwards, so a blue pixel can only
        // come from the snapshot.
        overlay.CullingMask = ~(1 << Layers.UI);
        var snapshot = _engine.Await(ScreenSnapshot.CaptureBlurred(strength: 1, passes: 2));
        _camera.Background = Green;
        Scene.Active.Add(new RectNode().With(new Canvas(), new TextureImage(snapshot)));
        Assert.Equal(SKColors.Blue, Pixel(x: 1, y: 1));
    }

    [Fact]
    public void A_camera_with_a_texture_draws_only_where_the_texture_is_shown()
    {
        var texture = new RenderTexture(100, 100);
        // At 50 units to the side the patch is 5000 pixels off the main camera's screen, so it can
        // be seen only by way of the texture.
        var stand = Scene.Active.Add(new Node { LocalPosition = new Vector3(50, 0, 0) });
        stand.With(new Framing(new Vector2(20, 30)).NewCamera(target: texture).Node, Patch(Red).Node);
        Scene.Active.Add(new RectNode().With(new Canvas()))
            .With(new RectNode().Sized(200).Pin(Anchor.BottomLeft).With(new TextureImage(texture)));

        // The texture's 100 pixels are spread over 200, so the patch that its camera shows at (20,
        // 30) appears at (40, 60). The point (20, 30) of the screen stays black.
        Assert.Equal(SKColors.Red, Pixel(x: 40, y: 60));
        Assert.Equal(SKColors.Black, Pixel(x: 20, y: 30));

        // A copy of the stand that never enters a scene, as a warm-up draws one, leaves the texture to the running camera.
        _ = new Framing(new Vector2(20, 30)).NewCamera(target: texture);
        Assert.Equal(SKColors.Red, Pixel(x: 40, y: 60));
    }

    [Fact]
    public void Particles_under_a_canvas_are_drawn_in_its_order_and_its_units()
    {
        var sparks = new ParticleSystem(new ParticleEmitter(WhitePatch) { Burst = 1, Offset = new Vector2(30, 40) });
        Scene.Active.Add(new RectNode().With(new Canvas(), new Box { Color = Red }).With(new RectNode().With(sparks)));

        sparks.Play();

        // Under a canvas a unit is a pixel and the emitter sits in the middle of the 540 by 960
        // screen, so the offset leads to (270 + 30, 480 + 40). White there also shows that the
        // particle is drawn over the red box.
        Assert.Equal(SKColors.White, Pixel(x: 300, y: 520));
    }

    [Fact]
    public void A_frame_of_tinted_flashing_sprites_and_particles_allocates_nothing()
    {
        var emitter = new ParticleEmitter(WhitePatch) { Rate = 30, Speed = 50, ColorOverLife = [Red, Blue] };
        Patch(Green).Node.With(new SpriteGroup { Flash = 0.5f, Alpha = 0.5f });
        Patch(Red).Node.With(new ParticleSystem(emitter) { Loops = true, PlaysOnEnable = true });
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width / 4, Screen.Height / 4));
        using var painter = new Painter();
        surface.Canvas.Scale(0.25f);
        painter.Begin(surface.Canvas, 0.25f);

        // The first second is run only so that what is made once and then kept exists already; the
        // second one is held to zero.
        BytesOfOneSecond();
        Assert.Equal(0, BytesOfOneSecond());

        long BytesOfOneSecond()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 60; i++)
            {
                _engine.Step();
                _engine.Context.Draw(painter);
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    [Fact]
    public void The_art_kept_as_pixels_stays_within_its_budget_keeping_what_each_frame_shows()
    {
        var (rays, patch) = (Sprite.Load("effects/rays"), WhitePatch);
        using var surface = SKSurface.Create(new SKImageInfo(404, 404));
        using var painter = new Painter();
        var atOne = Frame(1);

        // Ever finer pictures of the rays, some 50 MiB of them in all, beside a patch that every frame shows.
        for (var step = 1; step <= 9; step++)
        {
            Frame(MathF.Pow(2, step / 4f));
            Assert.InRange(painter.ArtKept.Bytes, 1, Painter.MostArtBytes);
        }

        // Ten pictures of the rays, at zoom 1 and at nine finer ones, and one of the patch, which
        // was in every frame and so was not dropped and made again.
        Assert.Equal(10 + 1, painter.ArtKept.Made);
        Assert.Equal(atOne, Frame(1));
        // The rays at zoom 1 had been dropped to stay within the budget, so showing them again
        // made one picture more, with the same pixels as before.
        Assert.Equal(10 + 1 + 1, painter.ArtKept.Made);

        // A frame that shows more than the budget keeps it all until the next.
        Frame(MathF.Pow(2, 7 / 4f), MathF.Pow(2, 8 / 4f), MathF.Pow(2, 9 / 4f));
        Assert.True(painter.ArtKept.Bytes > Painter.MostArtBytes);
        Assert.Equal(atOne, Frame(1));
        Assert.InRange(painter.ArtKept.Bytes, 1, Painter.MostArtBytes);

        // Draws one frame: the patch, then the rays once for each zoom, all in the same place. The
        // last zoom given is on top, and the pixels are copied because the snapshot is disposed on
        // return.
        byte[] Frame(params float[] zooms)
        {
            painter.Begin(surface.Canvas, scale: 1);
            surface.Canvas.Clear(SKColors.Black);
            painter.DrawSprite(patch, SKRect.Create(0, 0, 18, 16), Color.White);
            foreach (var zoom in zooms) painter.DrawSprite(rays, SKRect.Create(0, 0, 404, 404), Color.White, zoom);
            using var pixels = surface.Snapshot();
            return pixels.PeekPixels().GetPixelSpan().ToArray();
        }
    }

    [Fact]
    public void Letting_go_of_art_keeps_what_was_shown_since_the_last_time_and_drops_the_rest()
    {
        var (rays, patch) = (Sprite.Load("effects/rays"), WhitePatch);
        using var surface = SKSurface.Create(new SKImageInfo(64, 64));
        using var painter = new Painter();

        Frame(rays, patch);
        painter.LetGoOfUnshownArt();
        Assert.Equal(2, painter.ArtKept.Pictures);

        Frame(patch);
        painter.LetGoOfUnshownArt();
        // Only the patch was shown since the last call, so the rays are dropped. Made counts the
        // pictures ever made and doesn't go down with them.
        Assert.Equal((1, 2), (painter.ArtKept.Pictures, painter.ArtKept.Made));
        Frame(patch);
        Assert.Equal(2, painter.ArtKept.Made);

        // The first call still keeps the patch, which a frame has just shown. The second finds
        // nothing shown since the first and empties the store.
        painter.LetGoOfUnshownArt();
        painter.LetGoOfUnshownArt();
        Assert.Equal((0, 0L), (painter.ArtKept.Pictures, painter.ArtKept.Bytes));

        void Frame(params Sprite[] art)
        {
            painter.Begin(surface.Canvas, scale: 1);
            foreach (var sprite in art) painter.DrawSprite(sprite, SKRect.Create(0, 0, 64, 64), Color.White);
        }
    }

    // Software OpenGL builds its programs again for a texture with a side that is a power of two.
    [Theory]
    [InlineData(64, 32, 65, 33)]
    [InlineData(63, 17, 63, 17)]
    [InlineData(2, 1, 3, 3)]
    [InlineData(255, 256, 255, 257)]
    public void Art_is_never_made_with_a_side_a_power_of_two_and_still_fills_its_place_pixel_for_pixel(
        int width, int height, int madeWidth, int madeHeight)
    {
        using var recorder = new SKPictureRecorder();
        var drawing = recorder.BeginRecording(SKRect.Create(width, height));
        using (var paint = new SKPaint { Color = SKColors.Orange })
        {
            // Stripes one pixel wide and a line along the foot make a shift or a blur of the art
            // show up in the comparison of bytes.
            for (var x = 0; x < width; x += 2) drawing.DrawRect(x, 0, 1, height, paint);
            paint.Color = SKColors.Navy;
            drawing.DrawRect(0, height - 1, width, 1, paint);
        }

        using var picture = recorder.EndRecording();
        var sprite = Sprite.FromPicture("stripes", picture);
        using var shown = SKSurface.Create(new SKImageInfo(width + 3, height + 3));
        using var drawn = SKSurface.Create(new SKImageInfo(width + 3, height + 3));
        using var painter = new Painter();
        painter.Begin(shown.Canvas, scale: 1);
        painter.DrawSprite(sprite, SKRect.Create(1, 2, width, height), Color.White);
        // The expected pixels come from Skia playing the picture straight onto a canvas, moved by
        // the same (1, 2) as the sprite's place.
        drawn.Canvas.Translate(1, 2);
        drawn.Canvas.DrawPicture(picture);

        // A pixel takes four bytes. A side of 64 is made as 65, while 63 stays as it is. A side of
        // 1 is a power of two as well, and so is the 2 that follows, so it is made as 3.
        Assert.Equal(4L * madeWidth * madeHeight, painter.ArtKept.Bytes);
        using var shownPixels = shown.Snapshot();
        using var drawnPixels = drawn.Snapshot();
        Assert.Equal(drawnPixels.PeekPixels().GetPixelSpan().ToArray(), shownPixels.PeekPixels().GetPixelSpan().ToArray());
    }

    // Art that reaches its own edge, drawn between pixels or stretched, keeps that edge as a picture with no padding would.
    [Theory]
    [InlineData(64, 32, 0.5f, 0.5f, 1)]
    [InlineData(64, 32, 0.5f, 0.5f, 1.37f)]
    [InlineData(64, 32, 0.25f, 0.75f, 0.8f)]
    [InlineData(64, 32, 0, 0, 2.6f)]
    [InlineData(2, 1, 0.5f, 0.5f, 7)]
    public void Art_with_a_side_a_power_of_two_keeps_its_edges_at_any_place_and_scale(
        int width, int height, float left, float top, float scale)
    {
        using var recorder = new SKPictureRecorder();
        using (var paint = new SKPaint { Color = SKColors.Orange })
            recorder.BeginRecording(SKRect.Create(width, height)).DrawRect(0, 0, width, height, paint);
        using var picture = recorder.EndRecording();
        // This is the standard to compare with: the picture at exactly its own size, with no
        // padding, which is then drawn into the same place with linear filtering.
        using var unpadded = SKSurface.Create(new SKImageInfo(width, height));
        unpadded.Canvas.DrawPicture(picture);
        using var unpaddedPixels = unpadded.Snapshot();
        var place = SKRect.Create(left, top, width * scale, height * scale);
        // The spare pixels beyond the place keep the column and row just outside it, which
        // EdgeAlphas reads, on the surface.
        var size = new SKImageInfo((int)MathF.Ceiling(place.Right) + 2, (int)MathF.Ceiling(place.Bottom) + 2);
        using var shown = SKSurface.Create(size);
        using var drawn = SKSurface.Create(size);
        using var painter = new Painter();
        painter.Begin(shown.Canvas, scale: 1);

        painter.DrawSprite(Sprite.FromPicture("plate", picture), place, Color.White);
        drawn.Canvas.DrawImage(unpaddedPixels, place, new SKSamplingOptions(SKFilterMode.Linear));

        // More bytes than the bare size needs prove that the art was padded, without which the
        // comparison would say nothing about padding.
        Assert.True(painter.ArtKept.Bytes > 4L * width * height);
        using var shownPixels = shown.Snapshot();
        using var drawnPixels = drawn.Snapshot();
        // The four alphas are compared first, so a wrong edge is reported by them and not by two
        // long arrays of bytes.
        Assert.Equal(EdgeAlphas(drawnPixels, place), EdgeAlphas(shownPixels, place));
        Assert.Equal(drawnPixels.PeekPixels().GetPixelSpan().ToArray(), shownPixels.PeekPixels().GetPixelSpan().ToArray());
    }

    // The alphas either side of the place's right edge and of its foot, across its middle.
    private static (byte, byte, byte, byte) EdgeAlphas(SKImage image, SKRect place)
    {
        using var pixels = image.PeekPixels();
        // Finds the last column and row whose pixel centres lie before the edge. A right edge at
        // 64.5 gives ceil(64) - 1 = 63; the centre of column 64 lies on the edge itself, so that
        // one is the first outside.
        var (right, bottom) = ((int)MathF.Ceiling(place.Right - 0.5f) - 1, (int)MathF.Ceiling(place.Bottom - 0.5f) - 1);
        var (x, y) = ((int)place.MidX, (int)place.MidY);
        return (pixels.GetPixelColor(right, y).Alpha, pixels.GetPixelColor(right + 1, y).Alpha,
            pixels.GetPixelColor(x, bottom).Alpha, pixels.GetPixelColor(x, bottom + 1).Alpha);
    }

    /// <summary>
    /// The new node stays at the origin, which the camera shows at (200, 300), the point that Pixel
    /// reads by default.
    /// </summary>
    private static SpriteRenderer Patch(Color color) =>
        Scene.Active.Add(new Node()).Add(new SpriteRenderer(WhitePatch) { Color = color });

    /// <summary>
    /// The step comes first so that what the test has just changed is in the picture. Here y counts
    /// from the bottom and the picture's rows from the top, so 300 reads row 960 - 300 = 660, and y
    /// must be at least 1 to hit a row.
    /// </summary>
    private SKColor Pixel(int x = 200, int y = 300)
    {
        _engine.Step();
        using var picture = _engine.Render();
        return picture.GetPixel(x, Screen.Height - y);
    }
}
