using System.Diagnostics;

namespace Plenvara.Benchmarks;

/// <summary>Measures the time and the allocations of whole frames, from clearing the window to showing it.</summary>
internal sealed class FrameMeter(GameWindow window, Action<Painter> draw)
{
    private const int WarmUpFrames = 150;
    private const int MeasuredFrames = 400;

    private readonly List<(double Milliseconds, long Bytes)> _frames = [];

    public double MeanBytes => _frames.Average(frame => frame.Bytes);

    /// <summary>Takes turns frame by frame, so that whatever else the machine is doing weighs on all alike.</summary>
    public static void Interleave(params FrameMeter[] meters)
    {
        for (var i = -WarmUpFrames; i < MeasuredFrames; i++)
        {
            foreach (var meter in meters)
            {
                var frame = meter.RunFrame();
                if (i >= 0) meter._frames.Add(frame);
            }
        }
    }

    public double Milliseconds(int percentile) =>
        _frames.Select(frame => frame.Milliseconds).Order().ElementAt(_frames.Count * percentile / 100);

    private (double Milliseconds, long Bytes) RunFrame()
    {
        SDL.SDL3.SDL_PumpEvents();
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        var start = Stopwatch.GetTimestamp();
        draw(window.BeginFrame());
        window.Present();
        return (Stopwatch.GetElapsedTime(start).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - bytes);
    }
}
