/*
 * Pins down when and in what order awaiting code resumes. Tests start small async methods without
 * awaiting them, move the headless engine on by frames or seconds, and compare the names gathered
 * in _order. That list needs no lock or reset as long as continuations run on the test's own
 * thread, since xUnit makes a new instance for each test.
 */
using R3;

namespace Plenvara.Tests.Engine;

public sealed class TaskTests
{
    private readonly List<string> _order = [];

    [Fact]
    public void Completing_a_source_resumes_every_waiter_at_once_and_in_order()
    {
        using var engine = new HeadlessEngine();
        var source = new CompletionSource();
        // Each call runs up to its await before the next begins, so the waiters queue up as a, b,
        // c.
        foreach (var name in new[] { "a", "b", "c" }) NoteAfter(source.Task, name).Forget();

        source.TrySetResult();

        // No frame has been stepped, so the names can only be here if TrySetResult ran the
        // continuations itself.
        Assert.Equal(["a", "b", "c"], _order);
        Assert.False(source.TrySetCanceled());
        Assert.True(source.Task.IsCompletedSuccessfully);
    }

    [Fact]
    public void Frame_waits_resume_first_in_first_out_and_never_in_their_own_frame()
    {
        using var engine = new HeadlessEngine();
        Twice("a").Forget();
        Twice("b").Forget();
        engine.Step(2);

        Assert.Equal(["a1", "b1", "a2", "b2"], _order);

        async Task Twice(string name)
        {
            // The second wait begins while frame 1 is resuming its waiters and must hold until
            // frame 2, hence a1, b1, a2, b2.
            await Wait.NextFrame();
            _order.Add(name + Time.Frame);
            await Wait.NextFrame();
            _order.Add(name + Time.Frame);
        }
    }

    [Fact]
    public void Cancelling_resumes_inside_the_call_and_leaves_other_waiters_alone()
    {
        using var engine = new HeadlessEngine();
        using var cancellation = new CancellationTokenSource();
        var source = new CompletionSource();
        NoteAfter(Wait.Seconds(5, cancellation.Token).SuppressCancellation(), "delay").Forget();
        NoteAfter(source.WaitAsync(cancellation.Token).SuppressCancellation(), "source").Forget();
        // Cancelling WaitAsync lets go of that one waiter; the source's own task stays open for
        // others.
        var patient = source.Task;

        cancellation.Cancel();

        // Sorted, because the order in which the two are cancelled does not matter here.
        Assert.Equal(["delay", "source"], _order.Order());
        Assert.False(patient.IsCompleted);
        // Runs past the five seconds, when a delay that was still ticking would add a third name.
        engine.Run(6);
        Assert.Equal(2, _order.Count);
        Assert.Empty(engine.Errors);
    }

    [Fact]
    public void A_pause_stops_game_time_but_not_real_time()
    {
        using var engine = new HeadlessEngine();
        NoteAfter(Wait.Seconds(1), "scaled").Forget();
        NoteAfter(Wait.RealSeconds(1), "real").Forget();
        Observable.Timer(TimeSpan.FromSeconds(1)).Subscribe(_ => _order.Add("scaled timer"));

        Time.Scale = 0;
        engine.Run(1);
        Assert.Equal(["real"], _order);

        Time.Scale = 1;
        // A frame of 30 seconds counts as no more than MaxStep, and Elapsed equals just that
        // because the pause added nothing.
        engine.Step(secondsEach: 30);
        Assert.Equal(Time.MaxStep, Time.Elapsed, 3);
        engine.Run(0.9f);
        Assert.Equal(["real", "scaled", "scaled timer"], _order);
    }

    [Fact]
    public void Failures_that_nobody_awaits_reach_the_one_handler()
    {
        using var engine = new HeadlessEngine();
        engine.Context.UnhandledException += exception => _order.Add(exception.Message);
        Fail().Forget();
        Observable.NextFrame().Subscribe(_ => throw new InvalidOperationException("subscriber"));
        engine.Step(3);

        Assert.Equal(["task", "subscriber"], _order);

        static async Task Fail()
        {
            await Wait.NextFrame();
            throw new InvalidOperationException("task");
        }
    }

    [Fact]
    public void Two_games_keep_their_own_clocks_and_the_same_seed_gives_the_same_draws()
    {
        using var first = new HeadlessEngine(seed: 7);
        first.Step(3);
        var draw = GameRandom.Range(0, 1_000_000);
        using var second = new HeadlessEngine(seed: 7);

        // Time and GameRandom answer for the engine last made or stepped: frame 0 for the new one,
        // then 3 + 1 = 4 once the first steps again.
        Assert.Equal((0, draw), (Time.Frame, GameRandom.Range(0, 1_000_000)));
        first.Step();
        Assert.Equal(4, Time.Frame);
    }

    private async Task NoteAfter(Task task, string name)
    {
        await task;
        _order.Add(name);
    }
}
