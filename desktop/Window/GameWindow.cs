using Plenvara.Scenes;
using SkiaSharp;

namespace Plenvara.Desktop;

/// <summary>A resizable window that shows the game's screen in physical pixels, with OpenGL or else on the CPU.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    /// <summary>Logged once a launch, for whoever times the start.</summary>
    public const string FirstFrameLine = "The first frame is up";

    /// <summary>Logged when a frame builds GPU programs after the warm-up, which then lacks a kind of drawing.</summary>
    public const string BuiltInPlayLine = "Play built GPU programs that the warm-up did not draw";

    private const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    private readonly SDL_Window* _window;
    private readonly IWindowSurface _surface;
    private readonly Painter _painter;
    private bool _isShown;

    public GameWindow(string title, SKSizeI size, bool waitsForDisplay = true)
    {
        GlSurface.RequestFormat();
        _window = SDL_CreateWindow(title, size.Width, size.Height, Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (_window is not null && GlSurface.TryCreate(_window, waitsForDisplay) is { } gl)
        {
            _surface = gl;
        }
        else
        {
            SDL_DestroyWindow(_window);
            _window = SDL_CreateWindow(title, size.Width, size.Height, Flags);
            if (_window is null || SDL_GetWindowSurface(_window) is null)
                throw new StartupException($"Can't open a window: {SDL_GetError()}");
            _surface = new CpuSurface(_window);
        }

        _painter = new Painter(_surface.Gpu);
        SDL_SetWindowMinimumSize(_window, Screen.Width / 2, Screen.Height / 2);
    }

    public (long Bytes, int Pictures, int Made) ArtKept => _painter.ArtKept;

    /// <summary>What Skia's cache of textures holds, the art's among them; nothing on the CPU.</summary>
    public long CachedTextureBytes
    {
        get
        {
            if (_surface.Gpu is not { } gpu) return 0;
            gpu.GetResourceCacheUsage(out _, out var bytes);
            return bytes;
        }
    }

    public string Renderer => _surface.Gpu is null ? "CPU" : "OpenGL";

    public Letterbox Letterbox
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return new Letterbox(new SKSizeI(Math.Max(1, width), Math.Max(1, height)));
        }
    }

    /// <summary>The size in the units of the mouse, which on a dense display are not pixels.</summary>
    public Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(_window, &width, &height);
            return new Vector2(width, height);
        }
    }

    /// <summary>While true, keys also arrive as text, through the system's input method.</summary>
    public bool TakesText
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            if (value) SDL_StartTextInput(_window);
            else SDL_StopTextInput(_window);
        }
    }

    /// <summary>Clears the window and gives a painter that is scaled and clipped to the game's screen.</summary>
    public Painter BeginFrame()
    {
        var box = Letterbox;
        var canvas = _surface.Begin(box.Pixels);
        canvas.Clear(Palette.Ink.ToSkia());
        canvas.Save();
        canvas.Translate(box.Corner.X, box.Corner.Y);
        canvas.Scale(box.Scale);
        canvas.ClipRect(SKRect.Create(Screen.Width, Screen.Height));
        _painter.Begin(canvas, box.Scale);
        return _painter;
    }

    /// <summary>The GPU programs that Skia has built so far; none on the CPU.</summary>
    public int ProgramsBuilt => _surface.Gpu is null ? 0 : ProgramCount.Built;

    /// <summary>Whether there is a GPU to warm up: the CPU has no programs to build.</summary>
    public bool HasGpu => _surface.Gpu is not null;

    /// <summary>
    /// Draws what the game's warm-up has not drawn at the window's scale, where it is never shown, for the next frame clears
    /// it, and has the GPU build its programs now. Answers the pieces drawn.
    /// </summary>
    /// <remarks>It draws into one pixel: the programs are what it is for, and the next frame clears what it drew.</remarks>
    public IReadOnlyList<string> WarmUp(EngineContext engine) => WarmUp(engine, TimeSpan.MaxValue);

    /// <summary>
    /// The same, for the time given after a first step: see <see cref="EngineContext.WarmUp(Painter, TimeSpan)"/>.
    /// </summary>
    public IReadOnlyList<string> WarmUp(EngineContext engine, TimeSpan spare) =>
        engine.IsWarmUpDue(Scale) ? OnOnePixel(painter => engine.WarmUp(painter, spare)) : [];

    /// <summary>
    /// Draws what is to be warmed up ahead, as <see cref="WarmUp(EngineContext, TimeSpan)"/> draws what is due, for the time
    /// given: see <see cref="EngineContext.WarmUpAhead"/>.
    /// </summary>
    public IReadOnlyList<string> WarmUpAhead(EngineContext engine, TimeSpan spare) =>
        engine.IsWarmUpAheadDue(Scale) ? OnOnePixel(painter => engine.WarmUpAhead(painter, spare)) : [];

    private IReadOnlyList<string> OnOnePixel(Func<Painter, IReadOnlyList<string>> draw, bool trimsHeap = true)
    {
        if (_surface.Gpu is not { } gpu) return [];

        var painter = BeginFrame();
        gpu.Flush();
        OnePixel.IsOn = true;
        try
        {
            var drawn = draw(painter);
            _painter.Canvas.RestoreToCount(1);
            gpu.Flush();
            return drawn;
        }
        finally
        {
            OnePixel.IsOn = false;
            gpu.ResetContext();

            // What the GPU's driver and Skia make and free as they draw would otherwise pile up in the C heap's holes, which
            // the process keeps: they go back after each turn of the warm-up, in a millisecond or two.
            if (trimsHeap) UnusedMemory.TrimNativeHeap();
        }
    }

    /// <summary>
    /// Draws a frame as <see cref="BeginFrame"/> and <see cref="Present"/> would, but into one pixel, as the warm-up draws: for
    /// a check that draws every frame of a long way through the game and counts the programs they build, which are the
    /// same, while a software GPU fills one pixel of each drawing instead of the whole screen.
    /// </summary>
    public void DrawOnOnePixel(Action<Painter> draw) => OnOnePixel(painter =>
    {
        draw(painter);
        return (IReadOnlyList<string>)[];
    }, trimsHeap: false);

    /// <summary>Physical pixels to a unit of the game's screen, as the next frame will draw it.</summary>
    public float Scale => Letterbox.Scale;

    /// <summary>
    /// Gives back the art that no frame has shown since the last call, and the textures that Skia keeps to use again, as a
    /// module starts behind its loading screen. The programs it has built stay.
    /// </summary>
    public void LetGoOfUnshownArt()
    {
        _painter.LetGoOfUnshownArt();
        _surface.Gpu?.PurgeUnlockedResources(scratchResourcesOnly: false);
    }

    /// <summary>The first opens the window, so that it never shows an empty one while the game starts.</summary>
    public void Present()
    {
        _painter.Canvas.RestoreToCount(1);
        if (!_isShown)
        {
            // Drawn before it is shown, so that it opens on the whole picture.
            _surface.Gpu?.Flush();
            _ = SDL_ShowWindow(_window);
            _isShown = true;
        }

        _surface.Present();
    }

    /// <summary>Takes RGBA pixels that are not premultiplied.</summary>
    public void SetIcon(SKBitmap icon)
    {
        var pixels = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PIXELFORMAT_RGBA32, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(_window, pixels);
        SDL_DestroySurface(pixels);
    }

    public void Dispose()
    {
        _painter.Dispose();
        _surface.Dispose();
        SDL_DestroyWindow(_window);
    }
}
