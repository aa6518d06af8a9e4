using System.Diagnostics;
using Plenvara.Scenes;

namespace Plenvara.Desktop;

/// <summary>Runs a game in a window until either of them asks to quit.</summary>
internal sealed class GameLoop(EngineContext engine, GameWindow window, SoundDevice sound)
{
    // What the art kept as pixels takes is logged this often, for whoever watches memory in long play, and what a long life
    // has left unused is given back as often.
    private static readonly TimeSpan ArtKeptEvery = TimeSpan.FromMinutes(1);

    // The warm-up takes what is left of a frame at this rate, and at least one piece a frame.
    private const int UsualRate = 60;

    private readonly InputTranslator _input = new(engine.Input, window);
    private readonly FrameLimiter _limiter = new();
    private readonly DrawingWarmUp _warmUp = new();
    private int _programsKnown;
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
            if (window.HasGpu) WarmUpOrWatch(now);
            _limiter.Wait(Application.TargetFrameRate);
        }
    }

    /// <summary>
    /// Draws the warm-up in what is left of the frame begun then, and once it is done, tells of each program built.
    /// </summary>
    private void WarmUpOrWatch(long frameBegan)
    {
        if (!_warmUp.IsDone)
        {
            var rate = Application.TargetFrameRate > 0 ? Application.TargetFrameRate : UsualRate;
            var frame = TimeSpan.FromSeconds(1.0 / rate);
            do window.WarmUp(_warmUp);
            while (!_warmUp.IsDone && Stopwatch.GetElapsedTime(frameBegan) < frame);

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
