namespace Plenvara.Desktop;

/// <summary>Holds the loop to a frame rate, since waiting for the display does not always block.</summary>
internal sealed class FrameLimiter
{
    private const int UsualRate = 60;
    private const ulong NanosecondsPerSecond = 1_000_000_000;

    private ulong _due;

    public void Wait(int framesPerSecond)
    {
        // Counting from the last due time evens out oversleeping; a late frame is not made up for.
        var now = SDL_GetTicksNS();
        _due = Math.Max(now, _due + Period(framesPerSecond));
        if (_due > now) SDL_DelayNS(_due - now);
    }

    /// <summary>The time from now until the next wait would end, or none if that is past.</summary>
    public TimeSpan Left(int framesPerSecond)
    {
        var (next, now) = (_due + Period(framesPerSecond), SDL_GetTicksNS());
        return next > now ? TimeSpan.FromTicks((long)((next - now) / 100)) : TimeSpan.Zero;
    }

    private static ulong Period(int framesPerSecond) =>
        NanosecondsPerSecond / (ulong)(framesPerSecond > 0 ? framesPerSecond : UsualRate);
}
