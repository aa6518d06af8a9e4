/*
 * Runs an engine context on in-memory files, a recorded audio device and a clock moved by hand.
 * Time passes only in Step, which the timed runs, waits and key presses here all go through.
 * Relaunch swaps the context for a new one, while the files, network, clock and log stay with this
 * object, so don't hold on to an old context.
 */
using System.Collections.Concurrent;

namespace Plenvara.Headless;

/// <summary>An engine with no window, whose frames are stepped by hand. It starts with one empty scene.</summary>
public partial class HeadlessEngine : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    private static readonly ContentFolder Content = new(Path.Combine(AppContext.BaseDirectory, "content"));

    private readonly ConcurrentQueue<LogEntry> _log = new();
    private readonly Action _start;

    public HeadlessEngine(int seed = 1, MemoryFileSystem? files = null, Func<EngineHost, EngineHost>? configure = null)
        : this(seed, files, configure, LoadEmptyScene)
    {
    }

    /// <summary>
    /// The start action runs inside this constructor, before a derived constructor's body, so it
    /// must not rely on what that body sets.
    /// </summary>
    protected HeadlessEngine(int seed, MemoryFileSystem? files, Func<EngineHost, EngineHost>? configure, Action start)
    {
        _start = start;
        Files = files ?? new MemoryFileSystem();
        Network = new HeadlessNetwork(Files.Backend, Clock, problem => _log.Enqueue(new LogEntry(LogLevel.Error, problem)));
        var host = new EngineHost
        {
            Application = new ApplicationInfo("Plenvara", "com.plenvara.game", "1.0.0", InstallMode.DeveloperBuild),
            Content = Content,
            Files = Files,
            Network = Network,
            Audio = Audio,
            DeviceClock = Clock,
            Seed = seed,
            Log = _log.Enqueue,
            OpenLink = OpenedLinks.Add,
        };
        // The configured host has the last word: if it swaps the file system, the Files property
        // still returns the memory one.
        Context = new EngineContext(configure?.Invoke(host) ?? host);
        start();
    }

    public EngineContext Context { get; private set; }

    public MemoryFileSystem Files { get; }

    public HeadlessNetwork Network { get; }

    public RecordedAudio Audio { get; } = new();

    public ManualClock Clock { get; } = new();

    public List<Uri> OpenedLinks { get; } = [];

    public IReadOnlyCollection<LogEntry> Log => _log;

    public IEnumerable<string> Errors => _log.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Message);

    /// <summary>Runs after each frame's step, for a host that draws every frame as a window would.</summary>
    public Action? Drawing { get; set; }

    public void Step(int frames = 1, float secondsEach = FrameSeconds)
    {
        for (var i = 0; i < frames; i++)
        {
            // The clock moves first, so the frame already sees its new time.
            Clock.Now += TimeSpan.FromSeconds(secondsEach);
            Context.Step(secondsEach);
            Drawing?.Invoke();
        }
    }

    /// <summary>
    /// Rounds to whole frames: 0.5 s is 30 steps, 0.005 s is none.
    /// </summary>
    public void Run(float seconds) => Step((int)MathF.Round(seconds / FrameSeconds));

    /// <summary>Steps until the condition holds, and fails with the logged errors if it never does.</summary>
    public void RunUntil(Func<bool> condition, float limitSeconds = 60)
    {
        // The condition is tested before any step, so this engine must be current by then.
        Context.MakeCurrent();
        for (var frames = 0; !condition(); frames++)
        {
            // The limit counts game time, not real time: 60 s is about 3600 frames, however fast
            // they run.
            if (frames * FrameSeconds > limitSeconds)
                throw new TimeoutException($"Still waiting after {limitSeconds} s.\n{string.Join('\n', Errors.Take(5))}");
            Step();
        }
    }

    public void Await(Task task, float limitSeconds = 60)
    {
        RunUntil(() => task.IsCompleted, limitSeconds);
        // Rethrows a failed task's own exception, not an AggregateException.
        task.GetAwaiter().GetResult();
    }

    public T Await<T>(Task<T> task, float limitSeconds = 60)
    {
        // Without the cast this overload would call itself forever.
        Await((Task)task, limitSeconds);
        return task.GetAwaiter().GetResult();
    }

    public void Press(KeyCode key)
    {
        // Down and up get a frame each, so the game sees the key held for one step.
        Context.Input.Push(key, isDown: true);
        Step();
        Context.Input.Push(key, isDown: false);
        Step();
    }

    public void Dispose() => Context.Dispose();

    /// <summary>Quits and starts anew on the same files, clock and log. The seed moves on, as between launches.</summary>
    public void Relaunch(Action? meanwhile = null)
    {
        // The old context is gone before the callback runs, so it can change files while no game
        // is using them.
        Context.Dispose();
        meanwhile?.Invoke();
        // Reuses the host as already configured, without calling configure again; seed 1 becomes
        // 2.
        Context = new EngineContext(Context.Host with { Seed = Context.Host.Seed + 1 });
        _start();
    }

    private static void LoadEmptyScene()
    {
        Scene.Register("Empty", () => []);
        Scene.Load("Empty");
    }
}
