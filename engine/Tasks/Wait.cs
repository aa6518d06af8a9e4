namespace Qel.Engine;

/// <summary>Waits on the main loop. A cancelled wait throws at once, inside the call that cancels it.</summary>
public static class Wait
{
    // Sums of float steps fall a hair short: sixty frames of 1/60 must still count as a second.
    internal const double Tolerance = 1e-6;

    public static FrameAwaitable NextFrame(CancellationToken token = default) => new(token);

    /// <summary>Game time, and at least one frame.</summary>
    public static async Task Seconds(float seconds, CancellationToken token = default)
    {
        var end = Time.Elapsed + seconds - Tolerance;
        do await NextFrame(token);
        while (Time.Elapsed < end);
    }

    /// <summary>Real time, which runs on in a pause, and at least one frame.</summary>
    public static async Task RealSeconds(float seconds, CancellationToken token = default)
    {
        var end = Time.RealElapsed + seconds - Tolerance;
        do await NextFrame(token);
        while (Time.RealElapsed < end);
    }

    /// <summary>Asks now, then once a frame.</summary>
    public static async Task Until(Func<bool> condition, CancellationToken token = default)
    {
        token.ThrowIfCancellationRequested();
        while (!condition()) await NextFrame(token);
    }
}
