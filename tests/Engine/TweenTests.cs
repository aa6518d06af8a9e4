/*
 * Tests easing curves as plain functions, then tweens as they run in a headless engine. A tween
 * starts from a call on a node or on Tween and moves only as the engine is stepped, so each test
 * picks its durations and frames to land on an exact point. Waiting on a tween gives a task, which
 * has to finish however the tween ends: completed, cancelled, destroyed with its node or failed.
 */
namespace Plenvara.Tests.Engine;

public sealed class TweenTests
{
    [Fact]
    public void Every_ease_leads_from_start_to_end_without_a_jump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            var values = Enumerable.Range(0, 1001).Select(i => new Easing(ease).Evaluate(i / 1000f)).ToList();
            Assert.Equal((0, 1), (values[0], values[^1]));
            // Samples lie a thousandth apart, so even a steep ease moves far less than 0.05
            // between neighbours.
            Assert.True(values.Zip(values.Skip(1)).All(pair => Math.Abs(pair.First - pair.Second) < 0.05f), ease.ToString());
        }

        // 0.75 is what a quadratic ease-out gives halfway: 1 - 0.5 * 0.5.
        Assert.Equal(0.75f, new Easing(Ease.Default).Evaluate(0.5f));
        // Straight lines between the keys would give 0.5 here; 0.75 shows that the curve is
        // smoothed.
        Assert.Equal(0.75f, new Curve((0, 0), (0.5f, 1), (1, 0)).Evaluate(0.25f), 4);
    }

    [Fact]
    public void A_tween_outlives_its_node_being_switched_off_but_not_its_destruction_which_frees_the_waiter()
    {
        using var engine = new HeadlessEngine();
        var node = Scene.Active.Add(new Node());
        var completed = false;
        var wait = node.TweenPositionY(10, 1).SetEase(Ease.Linear).OnComplete(() => completed = true).WaitAsync();
        node.IsActive = false;
        engine.Run(0.5f);
        Assert.Equal(5, node.Position.Y, 3);

        node.Destroy();
        engine.Step(2);

        // The waiter is freed without an exception, yet OnComplete stays silent because the tween
        // never reached its end.
        Assert.True(wait.IsCompletedSuccessfully);
        Assert.False(completed);
    }

    [Fact]
    public void Cancelling_the_wait_kills_the_tween_and_resumes_the_waiter_at_once_and_quietly()
    {
        using var engine = new HeadlessEngine();
        var node = Scene.Active.Add(new Node());
        using var source = new CancellationTokenSource();
        var wait = node.TweenScale(2, 1).WaitAsync(source.Token);

        source.Cancel();
        Assert.True(wait.IsCompletedSuccessfully);
        // A full second would have brought the scale to 2 had the tween lived on.
        engine.Run(1);
        Assert.Equal(Vector3.One, node.LocalScale);
    }

    [Fact]
    public void A_sequence_keeps_its_order_within_one_long_frame_and_each_step_starts_where_the_last_ended()
    {
        using var engine = new HeadlessEngine();
        var node = Scene.Active.Add(new Node());
        List<string> seen = [];
        // The timeline is: move and scale from 0, callback at 0.03 when the longer one ends, a gap
        // until 0.05, then the second move until 0.15. One frame of 0.1 lands halfway through that
        // move, at 10 + 5 = 15, which also shows that it starts from 10 and not from 0.
        var sequence = Tween.Sequence()
            .Append(node.TweenPositionY(10, 0.02f))
            .Join(node.TweenScale(3, 0.03f))
            .AppendCallback(() => seen.Add($"{node.Position.Y} {node.LocalScale.X}"))
            .AppendInterval(0.02f)
            .Append(node.TweenPositionY(20, 0.1f).SetEase(Ease.Linear))
            .OnComplete(() => seen.Add("complete"));

        engine.Step(secondsEach: 0.1f);
        Assert.Equal(15, node.Position.Y, 3);
        // Jumps to the end and calls OnComplete inside the call, with no further frame.
        sequence.Complete();

        Assert.Equal(["10 3", "complete"], seen);
        Assert.Equal(20, node.Position.Y);
    }

    [Fact]
    public void Only_unscaled_tweens_run_in_a_pause_and_a_delayed_yoyo_comes_home()
    {
        using var engine = new HeadlessEngine();
        var node = Scene.Active.Add(new Node());
        Time.Scale = 0;
        node.TweenScale(2, 0.1f);
        // Half a second of delay, half a second out and half a second back: at 1 second it is at
        // 10, at 1.5 it is home and over.
        var yoyo = node.TweenPositionY(10, 0.5f).SetLoops(2, yoyo: true).SetDelay(0.5f).Unscaled();

        engine.Run(1);
        Assert.Equal(10, node.Position.Y, 3);
        engine.Run(0.5f);

        Assert.Equal((0, 1, false), (node.Position.Y, node.LocalScale.X, yoyo.IsActive));
    }

    [Fact]
    public void A_tween_that_throws_is_logged_once_and_the_others_go_on()
    {
        using var engine = new HeadlessEngine();
        var node = Scene.Active.Add(new Node());
        var wait = Tween.Value(0, 1, 1, _ => throw new InvalidOperationException()).WaitAsync();
        node.TweenScale(2, 0.1f);
        engine.Run(0.1f);

        // The callback throws each time it is called, so a single error over several frames means
        // that the tween was dropped after the first.
        Assert.Single(engine.Errors);
        Assert.True(wait.IsCompleted);
        Assert.Equal(2, node.LocalScale.X);
    }
}
