using System.Diagnostics;

namespace Plenvara.Benchmarks;

/// <summary>Measures the time and the allocations of whole frames, from clearing the window to showing it.</summary>
internal sealed class FrameMeter(GameWindow window)
{
    private readonly List<(double Milliseconds, long Bytes)> _frames = [];

    public double MeanBytes => _frames.Average(frame => frame.Bytes);

    public long MedianBytes => _frames.Select(frame => frame.Bytes).Order().ElementAt(_frames.Count / 2);

    public double Milliseconds(int percentile) =>
        _frames.Select(frame => frame.Milliseconds).Order().ElementAt(_frames.Count * percentile / 100);

    public void Measure(Action<Painter> draw)
    {
        SDL.SDL3.SDL_PumpEvents();
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        var start = Stopwatch.GetTimestamp();
        draw(window.BeginFrame());
        window.Present();
        _frames.Add((Stopwatch.GetElapsedTime(start).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - bytes));
    }
}
