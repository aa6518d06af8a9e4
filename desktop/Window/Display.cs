using SkiaSharp;

namespace Plenvara.Desktop;

/// <summary>The connection to the desktop. It must outlive every window.</summary>
public sealed class Display : IDisposable
{
    // Leaves room for a title bar.
    private const float UsableShare = 0.92f;

    // At sixtieths of the screen's size both sides are whole pixels, which leaves no sliver of border.
    private const int SizeSteps = 60;

    private Display() { }

    public static Display Connect()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        var application = DesktopHost.Application;
        SDL_SetAppMetadata(application.ProductName, application.Version, application.Identifier);

        // Without a desktop SDL settles for a driver whose windows nobody can see.
        if (SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) && SDL_GetCurrentVideoDriver() is not ("offscreen" or "dummy" or "evdev"))
            return new Display();

        SDL_Quit();
        throw new StartupException("There is no display to open a window on.");
    }

    /// <summary>The largest window of the screen's shape that sits comfortably on the display.</summary>
    public unsafe SKSizeI FitPortrait()
    {
        SDL_Rect usable;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable)) return new SKSizeI(Screen.Width, Screen.Height);

        var scale = Math.Min((float)usable.w / Screen.Width, usable.h * UsableShare / Screen.Height);
        var steps = (int)(scale * SizeSteps);
        return new SKSizeI(Screen.Width * steps / SizeSteps, Screen.Height * steps / SizeSteps);
    }

    public void Dispose() => SDL_Quit();
}
