using System.Diagnostics;
using Plenvara.Scenes;

namespace Plenvara.Desktop;

/// <summary>Runs a game in a window until either of them asks to quit.</summary>
internal sealed class GameLoop(EngineContext engine, GameWindow window, SoundDevice sound)
{
    // What the art kept as pixels takes is logged this often, for whoever watches memory in long play, and what a long life
    // has left unused is given back as often.
    private static readonly TimeSpan ArtKeptEvery = TimeSpan.FromMinutes(1);

    private const int UsualRate = 60;

    // A step that takes less than this share of a frame's time leaves the loop idle enough for a piece of the warm-up.
    private const double IdleShare = 0.25;

    // Steps idle for longer than this many frames in a row are more than a wait for the backend.
    private const int IdleRun = 12;

    private readonly InputTranslator _input = new(engine.Input, window);
    private readonly FrameLimiter _limiter = new();
    private readonly DrawingWarmUp _warmUp = new();
    private int _programsKnown;
    private int _idleSteps;
    private bool _isClosed;
    private bool _isMinimised;

    public void Run()
    {
        // The first step starts the services and is a long one; the logo covers it, and the warm-up a piece a frame after it.
        Draw();
        Log.Info(GameWindow.FirstFrameLine);
        using var art = new ArtPreloader(engine.Host.Content);
        using var warmUp = _warmUp;
        var lastFrame = Stopwatch.GetTimestamp();
        var lastArtKept = lastFrame;
        while (true)
        {
            HandleEvents();
            if (_isClosed || engine.IsQuitRequested) return;

            var now = Stopwatch.GetTimestamp();
            engine.Step((float)Stopwatch.GetElapsedTime(lastFrame, now).TotalSeconds);
            var stepped = Stopwatch.GetElapsedTime(now);
            lastFrame = now;
            if (Stopwatch.GetElapsedTime(lastArtKept, now) >= ArtKeptEvery)
            {
                lastArtKept = now;
                LogArtKept();
                UnusedMemory.ReleaseWithoutPause();
            }

            sound.Update();
            window.TakesText = engine.Input.WantsText;

            Draw();
            if (window.HasGpu) WarmUpOrWatch(stepped);
            _limiter.Wait(Application.TargetFrameRate);
        }
    }

    /// <summary>
    /// Draws a piece of the warm-up if the frame's step took that little, and once it is done, tells of each program built.
    /// </summary>
    private void WarmUpOrWatch(TimeSpan stepped)
    {
        if (!_warmUp.IsDone)
        {
            // Only a run of idle steps takes pieces: while the services start, the steps are busy or wait briefly for the
            // backend, and a piece then would hold the lobby back. The splash's bar and its minimum time are a long run.
            var rate = Application.TargetFrameRate > 0 ? Application.TargetFrameRate : UsualRate;
            _idleSteps = stepped.TotalSeconds * rate < IdleShare ? _idleSteps + 1 : 0;
            if (_idleSteps > IdleRun) window.WarmUp(_warmUp);

            if (!_warmUp.IsDone) return;
            _programsKnown = window.ProgramsBuilt;
            Log.Info($"The drawing is warmed up: {_programsKnown} GPU programs built");
            return;
        }

        if (window.ProgramsBuilt == _programsKnown) return;
        Log.Warning($"{GameWindow.BuiltInPlayLine}: {window.ProgramsBuilt - _programsKnown}, {window.ProgramsBuilt} in all");
        _programsKnown = window.ProgramsBuilt;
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
