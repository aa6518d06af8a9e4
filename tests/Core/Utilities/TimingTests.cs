/*
 * Checks countdowns, periodic payouts and retry delays on simulated time, so nothing here waits
 * for a real clock. The first two tests resolve their timers from a headless game and step it; the
 * retry test needs just the engine. Step lengths are chosen to fall just before or just after a
 * boundary.
 */
using Qel.Core;
using Qel.Utilities;

namespace Plenvara.Tests.Core;

public sealed class TimingTests
{
    [Fact]
    public void A_countdown_ends_with_less_than_a_second_left_unless_it_stops_itself()
    {
        using var game = HeadlessGame.Start();
        var timers = game.Resolve<TimerUtility>();
        List<string> seen = [];
        IDisposable? quitter = null;
        // The callback captures the variable, which is assigned before the first step runs it.
        // Disposing there keeps "quitter" out of the list, and the timers after it still get their
        // turn.
        quitter = timers.StartTimer(0, () => seen.Add("quitter"), (float _) => quitter!.Dispose());
        timers.StartTimer(0, () => seen.Add("next"));
        timers.StartTimer(3, () => seen.Add("done"), (float left) => seen.Add($"{left}"));

        game.Step();
        Assert.Equal(["next", "2"], seen);
        game.Run(2.1f);
        Assert.Equal(["next", "2", "1", "0", "done"], seen.Distinct());
    }

    [Fact]
    public void A_period_timer_pays_for_the_time_away_at_once()
    {
        using var game = HeadlessGame.Start();
        List<int> paid = [];
        // 150 s hold two whole periods of 60 s, paid as one 2. After 29 s more the total is 179 s,
        // still two periods; another 2 s make 181 and pay the third.
        game.Resolve<TimerWithPeriodUtility>().StartTimer(InternetTime.ServerNow.AddSeconds(-150), 60, paid.Add, null, out _);
        game.Step(secondsEach: 29);
        Assert.Equal([2], paid);

        game.Step(secondsEach: 2);
        Assert.Equal([2, 1], paid);
    }

    [Fact]
    public void Retries_back_off_and_end_at_once_on_cancellation_or_failure()
    {
        using var engine = new HeadlessEngine();
        var backoff = new ExponentialBackoff(1000, 64000);
        // Each delay is the one before doubled plus 500, up to the cap: 63500 would lead to
        // 127500, so 64000 comes out.
        ulong[] delays = [500, 1500, 3500, 7500, 15500, 31500, 63500, 64000];
        Assert.Equal(delays, delays.Select(_ => backoff.NextDelay()));
        backoff.Reset();

        using var cancellation = new CancellationTokenSource();
        var runs = 0;
        var retrying = AsyncTaskExtensions.RepeatWhile(() => Task.FromResult(runs++), () => false, cancellation.Token, backoff);
        engine.Run(1);
        cancellation.Cancel();
        Assert.True(retrying.IsCanceled);
        engine.Run(5);
        // Runs fall at 0 and 500 ms; the third was due at 2000 ms, after the cancellation at 1 s.
        // Without the Reset above, the first wait would be 64 s.
        Assert.Equal(2, runs);

        Assert.True(AsyncTaskExtensions.RepeatWhile<int>(() => throw new IOException(), _ => true, default).IsFaulted);
    }
}
