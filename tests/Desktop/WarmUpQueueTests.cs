using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using Plenvara.Desktop;
using Plenvara.Tests.Engine;
using SkiaSharp;
using static SDL.SDL3;

namespace Plenvara.Tests.Desktop;

/// <summary>The warm-up on the window's OpenGL, on SDL's offscreen driver, as it holds the screen for turn after turn.</summary>
[Collection(nameof(ProcessMemory))]
public sealed class WarmUpQueueTests
{
    // What else the warm-up keeps as it goes comes to about 10 MiB; its draws all queued to the end take 35 to 60 more.
    private const long MostQueuedBytes = 16L << 20;

    [Needs(Need.Linux)]
    [SupportedOSPlatform("linux")]
    public void Turn_after_turn_of_the_warm_up_with_no_frame_between_leaves_few_draws_queued_in_the_C_heap()
    {
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
        if (!SDL_Init(SDL.SDL_InitFlags.SDL_INIT_VIDEO)) return;
        try
        {
            using var window = new GameWindow("Plenvara", new SKSizeI(Screen.Width, Screen.Height));
            if (!window.HasGpu) return;

            // The programs built the first time stay; drawn again after a restart, the same kinds queue only their draws.
            using var game = HeadlessGame.Start();
            window.WarmUp(game.Context);
            game.Restart();
            window.BeginFrame();
            window.Present();

            var (sent, most, turns) = (InUse(), 0L, 0);
            while (game.Context.IsWarmUpDue(window.Scale) && turns++ < 10_000)
            {
                window.WarmUp(game.Context, TimeSpan.Zero);
                most = Math.Max(most, InUse() - sent);
            }

            Assert.InRange(turns, 2, 9_999);
            Assert.InRange(most, long.MinValue, MostQueuedBytes);
        }
        finally
        {
            SDL_Quit();
        }
    }

    private static long InUse()
    {
        var heap = mallinfo2();
        return (long)(heap.InUse + heap.Mapped);
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct HeapInfo
    {
        public nuint Arena, FreeChunks, FastChunks, MappedChunks, Mapped, MostUsed, FastFree, InUse, Free, TopFree;
    }

    [DllImport("libc")]
    private static extern HeapInfo mallinfo2();
}
