using SkiaSharp;

namespace Qel.Engine;

/// <summary>
/// Draws a branch that no scene holds in the poses its screens will show it in, for a warm-up, a step at a time: each step
/// sends what it drew and leaves the canvas as it found it, so that the next may come in a later frame.
/// </summary>
internal static class BranchPoses
{
    // A frame can land anywhere near a key, so each is drawn as it is neared: a frame, a tenth and a hundredth of one
    // before, where a value that falls to nothing there is ever smaller, and a frame after.
    private static readonly float[] NearKeys = [-1 / 60f, -1 / 600f, -1 / 6000f, 0, 1 / 60f];

    private static readonly float[] Between = [0.25f, 0.5f, 0.75f];

    // A place between pixels, as where what stands in the world mostly is, in pixels.
    private static readonly Vector2 OffPixels = new(0.37f, 0.61f);

    // A canvas in the world is drawn a hair larger or smaller than the screen's by the camera's depth.
    private const float InDepth = 1.004f;

    // How wide, in pixels, a bar's fill and each part of it are drawn as they grow from nothing: on the GPU a shape narrower
    // than a pixel, or than it is round, is a kind of its own, and so is one that a mask's round ends cut or leave whole.
    private static readonly float[] Widths = [0.05f, 0.25f, 0.5f, 1, 2, 4, 8];

    // And then well under way, and full.
    private static readonly float[] Shares = [0.3f, 1];

    // How far a picture that fills round its middle is drawn filled: a sector of under half a turn, which is convex, and of
    // more, which is not, each narrow and wide.
    private static readonly float[] Turns = [0.1f, 0.4f, 0.6f, 0.9f];

    // And at half and twice its size: the GPU cuts by a small shape in a texture of its own, and by a large one through a
    // mask that the CPU draws, and a pose or the window's scale can take the picture past the size where one gives way to
    // the other between the poses drawn.
    private static readonly float[] TurningSizes = [1, 0.5f, 2];

    public static IEnumerable<bool> Draw(List<RectNode> branches, Painter painter, Action<RectNode>[] poses) =>
        Releasing(branches, branch => DrawPoses(branch, painter, poses));

    /// <summary>
    /// Draws canvases that stand in the world as the poses of a branch, and again a hair larger, as the camera's depth
    /// draws them, between pixels.
    /// </summary>
    public static IEnumerable<bool> DrawInWorld(List<RectNode> canvases, Painter painter, Action<RectNode>[] poses) =>
        Releasing(canvases, branch => DrawPoses(branch, painter, poses).Concat(DrawSliders(branch, painter, grown =>
        {
            var canvas = painter.Canvas;
            canvas.Save();
            canvas.Scale(InDepth);
            BetweenPixels(painter, () => DrawEachWay(grown, painter));
            canvas.Restore();
        })));

    /// <summary>
    /// Draws the branches at rest, and leaves them to be sent with what else is drawn; if asked, cut off below their middle
    /// by a mask's edge between pixels, as a scroll view's cuts what it holds.
    /// </summary>
    public static void DrawAtRest(List<RectNode> branches, Painter painter, float opacity, bool isCut) =>
        Releasing(branches, branch =>
        {
            ShowWords(branch);
            branch.Arrange(new Rect(default, Screen.Size));
            var canvas = painter.Canvas;
            canvas.Save();
            if (isCut)
            {
                var middle = Screen.Height - branch.LocalToWorld(new Vector3(branch.Rect.Center, 0)).Y;
                var edge = middle + OffPixels.Y / painter.Scale;
                canvas.ClipRect(new SKRect(-Screen.Width, -Screen.Height, 2 * Screen.Width, edge), antialias: true);
            }

            Canvas.DrawDetached(branch, painter, sendsEach: false, opacity, isLaidOut: true);
            canvas.Restore();
        });

    private static void Releasing(List<RectNode> branches, Action<RectNode> draw)
    {
        foreach (var branch in branches)
        {
            try
            {
                draw(branch);
            }
            finally
            {
                Release(branch);
            }
        }
    }

    // Also when a warm-up stops before its last step.
    private static IEnumerable<bool> Releasing(List<RectNode> branches, Func<RectNode, IEnumerable<bool>> draw)
    {
        foreach (var branch in branches)
        {
            try
            {
                foreach (var step in draw(branch)) yield return step;
            }
            finally
            {
                Release(branch);
            }
        }
    }

    // What it keeps for drawing may live on the GPU, and must go before the GPU's context does.
    private static void Release(RectNode branch)
    {
        foreach (var graphic in branch.FindAll<Graphic>()) graphic.Release();
    }

    private static void ShowWords(RectNode branch)
    {
        foreach (var label in branch.FindAll<Label>())
            if (label.Text.Length == 0) label.Text = label.Key ?? "Aa";
    }

    private static IEnumerable<bool> DrawPoses(RectNode branch, Painter painter, Action<RectNode>[] poses)
    {
        ShowWords(branch);
        DrawBoth(branch, painter);
        yield return true;
        BetweenPixels(painter, () => DrawBoth(branch, painter));
        yield return true;

        // A clip moves only what is at and below its animator, which is all that its poses draw, where it stands: each on
        // its own, and then all of them at once, as a frame sends a pose among others.
        var animators = branch.FindAll<Animator>();
        var clips = animators.SelectMany(Clips).Distinct().ToList();
        HashSet<string> drawn = [];
        foreach (var animator in animators)
        {
            var moved = animator.Node as RectNode ?? branch;
            foreach (var clip in Clips(animator))
            {
                var times = Times(clip).Where(time => drawn.Add(Look(clip, time))).ToList();
                foreach (var isAlone in new[] { true, false })
                {
                    foreach (var time in times)
                    {
                        foreach (var each in clips) each.PoseAtRest();
                        clip.PoseAt(time);
                        Canvas.DrawDetached(moved, painter, sendsEach: false, isLaidOut: moved != branch);
                        if (!isAlone) continue;

                        // What fills round its middle is cut by a shape drawn as large as the pose makes it.
                        foreach (var _ in Turning(moved))
                            Canvas.DrawDetached(moved, painter, sendsEach: false, isLaidOut: moved != branch);

                        Send(painter);
                        yield return true;
                    }

                    Send(painter);
                    yield return true;
                }
            }
        }

        foreach (var each in clips) each.PoseAtRest();
        foreach (var step in DrawSliders(branch, painter, grown => DrawEachWay(grown, painter))) yield return step;
        foreach (var step in DrawTurning(branch, painter)) yield return step;
        foreach (var pose in poses)
        {
            pose(branch);
            DrawBoth(branch, painter);
            yield return true;
        }
    }

    // Each of the branch's bars, filled to each share that a bar passes through as it grows, a step each.
    private static IEnumerable<bool> DrawSliders(RectNode branch, Painter painter, Action<RectNode> draw)
    {
        foreach (var slider in branch.FindAll<Slider>())
        {
            var value = slider.Value;
            try
            {
                foreach (var share in Growing(slider, painter.Scale))
                {
                    slider.Value = share * slider.MaxValue;
                    draw(branch);
                    yield return true;
                }
            }
            finally
            {
                slider.Value = value;
            }
        }
    }

    // Each of the branch's pictures that fill round their middle, as a countdown's does, part of the way round.
    private static IEnumerable<bool> DrawTurning(RectNode branch, Painter painter)
    {
        foreach (var _ in Turning(branch))
        {
            DrawEachWay(branch, painter);
            yield return true;
        }
    }

    // Fills each such picture in turn to each of the turns at each of its sizes, and back as it was.
    private static IEnumerable<float> Turning(RectNode branch)
    {
        foreach (var image in branch.FindAll<Image>().Where(image => image.FillMethod == FillMethod.Radial))
        {
            var (amount, scale) = (image.FillAmount, image.Node.LocalScale);
            try
            {
                foreach (var size in TurningSizes)
                {
                    image.Node.LocalScale = scale * size;
                    foreach (var turn in Turns)
                    {
                        image.FillAmount = turn;
                        yield return turn;
                    }
                }
            }
            finally
            {
                (image.FillAmount, image.Node.LocalScale) = (amount, scale);
            }
        }
    }

    private static void DrawEachWay(RectNode branch, Painter painter)
    {
        DrawBoth(branch, painter);
        BetweenPixels(painter, () => DrawTogether(branch, painter));
    }

    // What a pose looks like to the GPU: where the branch stands doesn't matter, and any fade is one, but how small it grows
    // and how far it turns do, down to the last of it.
    private static string Look(Clip clip, float time) => string.Join(' ', clip.Tracks
        .Where(track => !track.Channel.Moves)
        .Select(track => track.Channel.Fades ? Whole(track.Evaluate(time)) : track.Evaluate(time)));

    /// <summary>The shares of a slider's range at which its fill, or a part of it, is each of <see cref="Widths"/>.</summary>
    private static IEnumerable<float> Growing(Slider slider, float pixelsPerUnit)
    {
        if (slider.Fill is not { Parent: RectNode track } fill || track.Rect.Width <= 0) return Shares;

        // The fill stretches from the track's left edge, and each part of it across a share of the fill, less its insets.
        var parts = fill.Children.OfType<RectNode>()
            .Select(part => (Span: part.AnchorMax.X - part.AnchorMin.X, Inset: part.SizeDelta.X))
            .Where(part => part.Span > 0).Prepend((Span: 1f, Inset: 0f));
        return parts
            .SelectMany(part => Widths.Select(pixels => (pixels / pixelsPerUnit - part.Inset) / part.Span))
            .Select(width => (width - fill.SizeDelta.X) / track.Rect.Width)
            .Where(share => share is > 0 and < 1).Concat(Shares).Distinct();
    }

    private static float Whole(float alpha) => alpha >= 1 ? 1 : alpha <= 0 ? 0 : 0.5f;

    // From its start too, where what grows from nothing is at its least, and on the way between keys, where a squash or a
    // turn is neither.
    private static IEnumerable<float> Times(Clip clip)
    {
        var keys = clip.Tracks.SelectMany(track => track.KeyTimes).Append(0).Where(key => key >= 0 && key <= clip.Length)
            .Distinct().Order().ToList();
        var between = keys.Zip(keys.Skip(1))
            .SelectMany(pair => Between.Select(share => float.Lerp(pair.First, pair.Second, share)));
        return keys.SelectMany(key => NearKeys.Select(near => key + near)).Concat(NearKeys.Select(near => -near))
            .Concat(between).Where(time => time > 0 && time <= clip.Length).Distinct();
    }

    // Alone, a graphic may take a program that among others it would not, and the other way round.
    private static void DrawBoth(RectNode branch, Painter painter)
    {
        Canvas.DrawDetached(branch, painter, sendsEach: true);
        DrawTogether(branch, painter);
    }

    // Between pixels a mask's round corners no longer match once they are set on pixels.
    private static void BetweenPixels(Painter painter, Action draw)
    {
        var canvas = painter.Canvas;
        canvas.Save();
        canvas.SetMatrix(canvas.TotalMatrix.PostConcat(SKMatrix.CreateTranslation(OffPixels.X, OffPixels.Y)));
        draw();
        canvas.Restore();
    }

    private static IEnumerable<Clip> Clips(Animator animator) => animator.Controller.States.Select(state => state.Clip);

    private static void DrawTogether(RectNode branch, Painter painter)
    {
        Canvas.DrawDetached(branch, painter, sendsEach: false);
        Send(painter);
    }

    private static void Send(Painter painter) => (painter.Canvas.Context as GRContext)?.Flush();
}
