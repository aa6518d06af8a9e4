using SkiaSharp;

namespace Plenvara.Desktop;

/// <summary>One way of getting Skia's drawing into a window.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <summary>Null when the CPU draws.</summary>
    GRContext? Gpu { get; }

    /// <summary>The canvas of the next frame, for a window of that many pixels.</summary>
    SKCanvas Begin(SKSizeI size);

    void Present();
}
