using Plenvara.Desktop;
using SkiaSharp;
using static SDL.SDL3;

namespace Plenvara.Tests.Desktop;

/// <summary>The window's OpenGL, on SDL's offscreen driver, which needs no display.</summary>
public sealed class GpuMemoryTests
{
    private const long MostCachedBytes = 32L << 20;

    [Fact]
    public void Pictures_made_at_ever_new_sizes_leave_no_more_behind_than_the_window_s_budget()
    {
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
        if (!SDL_Init(SDL.SDL_InitFlags.SDL_INIT_VIDEO)) return;
        try
        {
            using var window = new GameWindow("Plenvara", new SKSizeI(Screen.Width, Screen.Height));
            if (window.BeginFrame().Canvas.Context is not GRContext gpu) return;

            // As a label's letters are kept as pixels while it grows: one new size a frame, dropped in the next.
            for (var side = 300; side < 500; side++)
            {
                var painter = window.BeginFrame();
                using var pixels = SKImage.Create(new SKImageInfo(side, side));
                using var texture = pixels.ToTextureImage(gpu);
                painter.DrawImage(texture, SKRect.Create(side, side), Color.White);
                window.Present();
            }

            gpu.GetResourceCacheUsage(out _, out var cachedBytes);
            Assert.InRange(cachedBytes, 0, MostCachedBytes);
        }
        finally
        {
            SDL_Quit();
        }
    }
}
