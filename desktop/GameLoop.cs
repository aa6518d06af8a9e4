using System.Diagnostics;

namespace Plenvara.Desktop;

/// <summary>Runs a game in a window until either of them asks to quit.</summary>
internal sealed class GameLoop(EngineContext engine, GameWindow window, SoundDevice sound)
{
    // What the art kept as pixels takes is logged this often, for whoever watches memory in long play, and what a long life
    // has left unused is given back as often.
    private static readonly TimeSpan ArtKeptEvery = TimeSpan.FromMinutes(1);

    // The warm-up's line names so many of the pieces it drew.
    private const int NamedPieces = 4;

    // A frame warms up ahead only with this much time left, and a frame's warm-up leaves this much of it for the loop.
    private static readonly TimeSpan AheadAtLeast = TimeSpan.FromMilliseconds(4);
    private static readonly TimeSpan WarmUpMargin = TimeSpan.FromMilliseconds(2);

    private readonly InputTranslator _input = new(engine.Input, window);
    private readonly FrameLimiter _limiter = new();
    private readonly WarmUpRun _warmUp = new();
    private readonly WarmUpRun _ahead = new();
    private bool _hasDrawnPlay;
    private bool _isClosed;
    private bool _isMinimised;

    public void Run()
    {
        // Nothing comes before the logo, not even the warm-up of what it draws. The first step then starts the services.
        Draw();
        Log.Info($"{GameWindow.FirstFrameLine}, with {window.ProgramsBuilt} GPU programs built for it");
        using var art = new ArtPreloader(engine.Host.Content);
        var lastFrame = Stopwatch.GetTimestamp();
        var lastArtKept = lastFrame;
        while (true)
        {
            HandleEvents();
            if (_isClosed || engine.IsQuitRequested) return;

            var now = Stopwatch.GetTimestamp();
            engine.Step((float)Stopwatch.GetElapsedTime(lastFrame, now).TotalSeconds);
            lastFrame = now;
            if (Stopwatch.GetElapsedTime(lastArtKept, now) >= ArtKeptEvery)
            {
                lastArtKept = now;
                LogArtKept();
                UnusedMemory.ReleaseWithoutPause();
            }

            sound.Update();
            window.TakesText = engine.Input.WantsText;

            // The game goes on while the warm-up holds the screen as it was, so a loading screen's work goes on too.
            if (!window.HasGpu || IsWarmedUp())
            {
                DrawWatched();
                if (window.HasGpu) WarmUpAhead();
            }

            _limiter.Wait(Application.TargetFrameRate);
        }
    }

    /// <summary>
    /// Warms up the drawing of what the next frame may draw that has not been drawn at the window's scale, for what is left of
    /// the frame's time: a scene as it loads, behind the splash or the loading screen, a template as its first copy is made,
    /// and all of it after a resize. Answers whether all of it is done, so that the frame may be drawn.
    /// </summary>
    private bool IsWarmedUp()
    {
        if (!engine.IsWarmUpDue(window.Scale)) return true;

        // Behind the logo, a quarter of what is left, so that the services starting on other threads have the processor
        // too; after that, all but a margin, as a player who resizes the window or starts a life waits for nothing else.
        var (known, started) = (window.ProgramsBuilt, Stopwatch.GetTimestamp());
        var left = _limiter.Left(Application.TargetFrameRate);
        var pieces = window.WarmUp(engine, _hasDrawnPlay ? left - WarmUpMargin : left / 4);
        _warmUp.Add(pieces, window.ProgramsBuilt - known, Stopwatch.GetElapsedTime(started));
        if (engine.IsWarmUpDue(window.Scale)) return false;

        var (names, programs, took, frames) = _warmUp.End();
        Log.Info($"The drawing is warmed up at {window.Scale:0.###} pixels a unit for {names.Count} pieces ({Named(names)}): " +
            $"{programs} GPU programs built in {took.TotalMilliseconds:0} ms over {frames} frames held, " +
            $"{window.ProgramsBuilt} in all");
        return true;
    }

    /// <summary>Warms up what a scene may show later, such as its popups, in the time that the frame has left.</summary>
    private void WarmUpAhead()
    {
        var spare = _limiter.Left(Application.TargetFrameRate) - WarmUpMargin;
        if (spare < AheadAtLeast || !engine.IsWarmUpAheadDue(window.Scale)) return;

        var (known, started) = (window.ProgramsBuilt, Stopwatch.GetTimestamp());
        var pieces = window.WarmUpAhead(engine, spare);
        _ahead.Add(pieces, window.ProgramsBuilt - known, Stopwatch.GetElapsedTime(started));
        if (pieces.Count == 0 || engine.IsWarmUpAheadDue(window.Scale)) return;

        var (names, programs, took, frames) = _ahead.End();
        Log.Info($"The drawing is warmed up ahead at {window.Scale:0.###} pixels a unit for {names.Count} pieces " +
            $"({Named(names)}): {programs} GPU programs built in {took.TotalMilliseconds:0} ms over {frames} frames, " +
            $"{window.ProgramsBuilt} in all");
    }

    private static string Named(IReadOnlyList<string> names) =>
        names.Count <= NamedPieces ? string.Join(", ", names) : $"{string.Join(", ", names.Take(NamedPieces))}…";

    /// <summary>
    /// Draws a frame of play, and tells of any GPU programs that it built: the warm-up lacked their kinds of drawing.
    /// </summary>
    private void DrawWatched()
    {
        var known = window.ProgramsBuilt;
        Draw();
        _hasDrawnPlay = true;
        if (window.ProgramsBuilt == known) return;

        Log.Warning($"{GameWindow.BuiltInPlayLine}: {window.ProgramsBuilt - known}, {window.ProgramsBuilt} in all, " +
            $"as the screen showed {ScreenContents.Describe()}");
    }

    private void LogArtKept()
    {
        var (bytes, pictures, made) = window.ArtKept;
        Log.Info($"Art kept as pixels: {bytes} bytes in {pictures} pictures, {made} made in all; " +
            $"textures cached: {window.CachedTextureBytes} bytes");
    }

    private void Draw()
    {
        engine.Draw(window.BeginFrame());
        window.Present();
    }

    // A minimised game sleeps here, as a phone's does in the background.
    private unsafe void HandleEvents()
    {
        SDL_Event next;
        while (!_isClosed && (_isMinimised ? SDL_WaitEvent(&next) : SDL_PollEvent(&next))) Handle(next);
    }

    private void Handle(in SDL_Event heard)
    {
        switch (heard.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                _isClosed = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                SetMinimised(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                SetMinimised(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                engine.SetFocused(heard.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            default:
                _input.Translate(heard);
                break;
        }
    }

    private void SetMinimised(bool minimised)
    {
        if (minimised == _isMinimised) return;
        _isMinimised = minimised;
        engine.SetPaused(minimised);
        sound.SetPaused(minimised);
    }
}
