/*
 * Lets Skia draw straight into the memory of an SDL surface, which Begin remakes when the size
 * changes and Present copies to the window.
 */
using SkiaSharp;

namespace Plenvara.Desktop;

/// <summary>Draws into a window without OpenGL. SDL converts the pixels to whatever the window takes.</summary>
internal sealed unsafe class CpuSurface(SDL_Window* window) : IWindowSurface
{
    private SDL_Surface* _pixels;
    private SKSurface? _surface;

    public GRContext? Gpu => null;

    public SKCanvas Begin(SKSizeI size)
    {
        if (_pixels is null || new SKSizeI(_pixels->w, _pixels->h) != size)
        {
            Dispose();
            _pixels = SDL_CreateSurface(size.Width, size.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            // On a little-endian machine XRGB8888 lies in memory as B, G, R, X, the byte order of
            // Bgra8888, so both libraries read the same pixels.
            var format = new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888);
            _surface = SKSurface.Create(format, _pixels->pixels, _pixels->pitch);
        }

        return _surface!.Canvas;
    }

    public void Present()
    {
        if (SDL_BlitSurface(_pixels, null, SDL_GetWindowSurface(window), null)) SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        // Skia's surface goes first, since it draws into the memory that SDL frees next.
        _surface?.Dispose();
        SDL_DestroySurface(_pixels);
    }
}
