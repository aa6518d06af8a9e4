using System.Diagnostics;

namespace Plenvara.Benchmarks;

/// <summary>Measures the time and the allocations of whole frames, from clearing the window to showing it.</summary>
internal sealed class FrameMeter(GameWindow window)
{
    private readonly List<Frame> _frames = [];

    public double MeanBytes => _frames.Average(frame => frame.Bytes);

    public long MedianBytes => _frames.Select(frame => frame.Bytes).Order().ElementAt(_frames.Count / 2);

    public double SlowestMilliseconds => _frames.Max(frame => frame.Milliseconds);

    public double Milliseconds(int percentile) =>
        _frames.Select(frame => frame.Milliseconds).Order().ElementAt(_frames.Count * percentile / 100);

    /// <summary>The slowest frames in the order they were drawn, each with where its time went.</summary>
    public IEnumerable<string> Account(int count) => _frames.Index()
        .OrderByDescending(frame => frame.Item.Milliseconds).Take(count).OrderBy(frame => frame.Index)
        .Select(frame => $"frame {frame.Index}: {frame.Item}");

    public void Measure(Action<Painter> draw)
    {
        SDL.SDL3.SDL_PumpEvents();
        var made = window.ArtKept.Made;
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        var start = Stopwatch.GetTimestamp();
        draw(window.BeginFrame());
        var drawn = Stopwatch.GetTimestamp();
        window.Present();
        var end = Stopwatch.GetTimestamp();
        _frames.Add(new Frame(
            Stopwatch.GetElapsedTime(start, end).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - bytes,
            Stopwatch.GetElapsedTime(start, drawn).TotalMilliseconds, window.ArtKept.Made - made));
    }

    /// <param name="DrawMilliseconds">Stepping the game and telling Skia what to draw; the rest is flushing and swapping.</param>
    private sealed record Frame(double Milliseconds, long Bytes, double DrawMilliseconds, int PicturesMade)
    {
        public override string ToString() =>
            $"{Milliseconds:0.0} ms, {DrawMilliseconds:0.0} stepping and drawing ({PicturesMade} pictures made), " +
            $"{Milliseconds - DrawMilliseconds:0.0} flushing and showing";
    }
}
