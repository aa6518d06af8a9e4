using System.Diagnostics;
using R3;

namespace Qel.Engine;

/// <summary>One running game: its host, its loop and all the state behind the static classes.</summary>
public sealed class EngineContext : IDisposable
{
    private static readonly AsyncLocal<EngineContext?> Ambient = new();

    /// <summary>How long quitting waits for the requests under way, a second try at the shipped address included.</summary>
    private static readonly TimeSpan LastRequestsLimit = TimeSpan.FromSeconds(1);

    /// <summary>The longest frame of that wait, so that work posted to the loop meanwhile waits no longer than in play.</summary>
    private static readonly TimeSpan LastRequestsFrame = TimeSpan.FromSeconds(1 / 60.0);

    private readonly LocalState _locals = new();
    private readonly LoopSynchronizationContext _loop = new();
    private bool _disposed;

    static EngineContext() => ReactiveDefaults.Install();

    public EngineContext(EngineHost host)
    {
        Host = host;
        MakeCurrent();
    }

    /// <summary>Every failure that nobody awaited: of components, forgotten tasks and subscriptions.</summary>
    public event Action<Exception>? UnhandledException;

    /// <summary>Each line of the log, on whichever thread wrote it.</summary>
    public event Action<LogEntry>? Logged;

    public static EngineContext Current => Ambient.Value ?? throw new InvalidOperationException("No engine is running here.");

    public EngineHost Host { get; }

    public InputQueue Input => _locals.Get<InputQueue>();

    public bool IsQuitRequested { get; internal set; }

    internal string? RestartScene { get; set; }

    internal Subject<bool> FocusChanged { get; } = new();

    internal Subject<Unit> Quitting { get; } = new();

    internal static EngineContext? CurrentOrNull => Ambient.Value;

    /// <summary>The running game's own instance of <typeparamref name="T"/>, which stands in for static fields.</summary>
    public static T Local<T>() where T : class, new() => Current._locals.Get<T>();

    public static void Report(Exception exception)
    {
        Log.Exception(exception);
        CurrentOrNull?.UnhandledException?.Invoke(exception);
    }

    /// <summary>Points the static classes, and the continuations of tasks started on this thread, at this game.</summary>
    public void MakeCurrent()
    {
        Ambient.Value = this;
        SynchronizationContext.SetSynchronizationContext(_loop);
    }

    public void Step(float realSeconds)
    {
        MakeCurrent();
        var components = _locals.Get<ComponentRunner>();
        var scenes = _locals.Get<SceneRegistry>();

        _locals.Get<FrameClock>().Advance(realSeconds);
        _loop.RunPosted();
        Input.BeginFrame();
        _locals.Get<GuiSystem>().Run(Input);
        components.Update();
        _locals.Get<FrameWaiters>().Resume();
        _locals.Get<LoopWork>().Run();
        _locals.Get<TweenRunner>().Run();
        components.Animate();
        components.LateUpdate();
        scenes.EndFrame();
        if (RestartScene is { } scene) Restart(scene);
    }

    /// <summary>Draws the game on the painter's canvas, which the host has scaled and clipped to the screen.</summary>
    public void Draw(Painter painter)
    {
        MakeCurrent();
        _locals.Get<ArtAhead>().Draw(painter);
        _locals.Get<Compositor>().Draw(painter);
        _locals.Get<GuiSystem>().Draw(painter);
    }

    /// <summary>
    /// Draws on the painter's canvas, where the next frame covers it, what has not been drawn at the painter's scale of the
    /// warm-up of each scene loaded and of each template of which a copy has been made, and answers the pieces it drew. A
    /// host with a GPU calls it before each frame.
    /// </summary>
    public IReadOnlyList<string> WarmUp(Painter painter) => WarmUp(painter, TimeSpan.MaxValue);

    /// <summary>
    /// The same, a step and then as many more as the time given allows, and answers the pieces it finished: while <see
    /// cref="IsWarmUpDue"/>, the host draws no frame, for a frame could show what is not yet drawn.
    /// </summary>
    public IReadOnlyList<string> WarmUp(Painter painter, TimeSpan spare)
    {
        MakeCurrent();
        return _locals.Get<SceneWarmUps>().Draw(painter, spare);
    }

    /// <summary>Whether the next warm-up at the scale has anything to draw.</summary>
    public bool IsWarmUpDue(float scale)
    {
        MakeCurrent();
        return _locals.Get<SceneWarmUps>().IsDue(scale);
    }

    /// <summary>
    /// Draws steps of the pieces to be warmed up ahead, such as popups that the screens may show, that have not been drawn
    /// at the painter's scale, for as long as the time given, and answers the pieces it finished. It draws nothing while a
    /// warm-up is due: a host calls it in what is left of a frame's time.
    /// </summary>
    public IReadOnlyList<string> WarmUpAhead(Painter painter, TimeSpan spare)
    {
        MakeCurrent();
        return _locals.Get<SceneWarmUps>().DrawAhead(painter, spare);
    }

    /// <summary>Whether anything is to be warmed up ahead at the scale.</summary>
    public bool IsWarmUpAheadDue(float scale)
    {
        MakeCurrent();
        return _locals.Get<SceneWarmUps>().IsAheadDue(scale);
    }

    /// <summary>Has a piece drawn in the time that frames spare, unless it is met first.</summary>
    internal void MeetAhead(WarmUpPiece piece) => _locals.Get<SceneWarmUps>().MeetAhead(piece);

    /// <summary>Has a piece drawn by the next warm-up at each scale, from now on.</summary>
    internal void Meet(WarmUpPiece piece) => _locals.Get<SceneWarmUps>().Meet(piece);

    public void SetFocused(bool focused)
    {
        Broadcast(component => component.OnFocusChanged(focused));
        FocusChanged.OnNext(focused);
    }

    public void SetPaused(bool paused) => Broadcast(component => component.OnPauseChanged(paused));

    /// <summary>
    /// Quits: components hear of it while everything still stands, the requests under way get a moment to end, then the
    /// scenes go, the newest first.
    /// </summary>
    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        EndGame(isQuitting: true);
        _locals.Dispose();
        SynchronizationContext.SetSynchronizationContext(null);
        Ambient.Value = null;
    }

    internal void Write(LogEntry entry)
    {
        Host.Log(entry);
        Logged?.Invoke(entry);
    }

    private void EndGame(bool isQuitting)
    {
        Broadcast(component => component.OnQuit());
        Quitting.OnNext(Unit.Default);
        if (isQuitting) FinishRequests();
        _locals.Get<SceneRegistry>().UnloadAll();
    }

    // No frame follows what quitting sends, to take its reply or to send it on to the shipped address where it failed. So,
    // for a moment at most, frames run that only resume what waits on the loop, while game time stands still.
    private void FinishRequests()
    {
        var requests = _locals.Get<RequestsUnderWay>();
        var underWay = requests.Requests();
        var clock = _locals.Get<FrameClock>();
        clock.Scale = 0;
        var start = Stopwatch.GetTimestamp();
        var lastFrame = start;
        for (var waited = TimeSpan.Zero;
             waited < LastRequestsLimit && underWay.Any(request => !request.IsCompleted);
             waited = Stopwatch.GetElapsedTime(start))
        {
            var left = LastRequestsLimit - waited;
            requests.WaitForAnExchange(left < LastRequestsFrame ? left : LastRequestsFrame);
            var now = Stopwatch.GetTimestamp();
            clock.Advance((float)Stopwatch.GetElapsedTime(lastFrame, now).TotalSeconds);
            lastFrame = now;
            _loop.RunPosted();
            _locals.Get<FrameWaiters>().Resume();
        }
    }

    // The engine keeps its assets and its clock. What still waited on the loop, and all state above the engine, is dropped.
    private void Restart(string scene)
    {
        RestartScene = null;
        EndGame(isQuitting: false);
        _locals.Drop(local => local is FrameWaiters or LoopWork or TweenRunner or RequestsUnderWay
            || local.GetType().Assembly != GetType().Assembly);
        Input.Captures.Clear();
        _locals.Get<SceneWarmUps>().Forget();
        Time.Scale = 1;
        Scene.Load(scene);
    }

    private void Broadcast(Action<Component> message)
    {
        MakeCurrent();
        var listeners = Scene.Loaded.SelectMany(scene => scene.FindAll<Component>(includeInactive: false)).ToList();
        foreach (var listener in listeners) listener.Guard(message);
    }
}
