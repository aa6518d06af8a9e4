using SkiaSharp;

namespace Plenvara.Desktop;

/// <summary>Draws into a window with OpenGL.</summary>
internal sealed unsafe class GlSurface : IWindowSurface
{
    private const int StencilBits = 8;

    // Skia keeps the textures that it is done with for reuse, up to 256 MiB unless told otherwise, and with software OpenGL
    // they are the process's own memory. The art kept as pixels takes at most half of this; a frame's offscreen pictures fit
    // in the rest. That is in a window 1,080 pixels tall: both halves grow with the window's pixels, and so does the whole.
    private const long CachedBytes = 32L << 20;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    private readonly GRGlInterface? _functions;
    private GRBackendRenderTarget? _target;
    private SKSurface? _surface;

    private GlSurface(SDL_Window* window)
    {
        _window = window;
        _context = SDL_GL_CreateContext(window);
        if (_context is null) return;

        // GLX answers with an address for any name at all, and Skia crashes on calling a made-up EGL function.
        _functions = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal)
            ? 0
            : DrawQueue.Through(name, OnePixel.Through(name, ProgramCount.Through(name, SDL_GL_GetProcAddress(name)))));
        Gpu = _functions is null ? null : GRContext.CreateGl(_functions);
    }

    public GRContext? Gpu { get; }

    /// <summary>Must come before the window is made.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    /// <summary>Null when the window has no OpenGL that Skia can use.</summary>
    public static GlSurface? TryCreate(SDL_Window* window, bool waitsForDisplay)
    {
        var surface = new GlSurface(window);
        if (surface.Gpu is null)
        {
            surface.Dispose();
            return null;
        }

        SDL_GL_SetSwapInterval(waitsForDisplay ? 1 : 0);
        return surface;
    }

    public SKCanvas Begin(SKSizeI size)
    {
        if (_target?.Size != size)
        {
            DropSurface();

            // A smaller bound drops what no longer fits, as the painter drops its art at a new scale.
            var scale = new Letterbox(size).Scale;
            Gpu!.SetResourceCacheLimit(CachedBytes * Painter.MostArtBytesAt(scale) / Painter.MostArtBytes);
            var framebuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            _target = new GRBackendRenderTarget(size.Width, size.Height, sampleCount: 0, StencilBits, framebuffer);
            _surface = SKSurface.Create(Gpu, _target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        return _surface!.Canvas;
    }

    public void Present()
    {
        Gpu!.Flush();
        SDL_GL_SwapWindow(_window);
    }

    public void Dispose()
    {
        DropSurface();
        Gpu?.AbandonContext(releaseResources: true);
        Gpu?.Dispose();
        _functions?.Dispose();
        if (_context is not null) SDL_GL_DestroyContext(_context);
    }

    private void DropSurface()
    {
        _surface?.Dispose();
        _target?.Dispose();
    }
}
