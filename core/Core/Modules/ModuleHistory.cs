/*
 * Relays the life of modules to listeners and keeps recent load times per scene. The Send methods
 * raise the matching event at once, on the caller's stack, and do nothing when nobody listens.
 * ReportLoadingTime fills the history that both averages read.
 */
namespace Qel.Core;

/// <summary>The module runner's side of <see cref="IModuleHistory"/>: it raises the events and reports the load times.</summary>
public sealed class ModuleHistory([Id(BaseApp.SYSTEM_CAMERA_ID)] Camera systemCamera) : IModuleHistory
{
    private const int KeptLoadTimes = 4;

    /// <summary>
    /// Ordered by first insertion; later reports change the queue in place, so a scene keeps its
    /// position.
    /// </summary>
    private readonly OrderedDictionary<string, Queue<float>> _loadTimeHistory = [];

    public event Action<Container>? OnModuleLoaded;

    public event Action<Container>? OnModuleBegan;

    public event Action<Container>? OnModuleUnloaded;

    public Camera BaseCamera { get; set; } = systemCamera;

    public void SendModuleLoaded(Container container) => OnModuleLoaded?.Invoke(container);

    public void SendModuleBegan(Container container) => OnModuleBegan?.Invoke(container);

    public void SendModuleUnloaded(Container container) => OnModuleUnloaded?.Invoke(container);

    public void ReportLoadingTime(string scene, float elapsed)
    {
        if (!_loadTimeHistory.TryGetValue(scene, out var times)) _loadTimeHistory[scene] = times = [];
        times.Enqueue(elapsed);
        // A fifth time pushes out the oldest: 2, 3, 4, 5 and then 6 leaves 3, 4, 5, 6, an average
        // of 4.5.
        if (times.Count > KeptLoadTimes) times.Dequeue();
    }

    /// <summary>
    /// A scene without reports gives 0. A stored queue holds at least one time, so Average has no
    /// empty sequence to throw on.
    /// </summary>
    public float GetAverageLoadingTime(string scene) => _loadTimeHistory.GetValueOrDefault(scene)?.Average() ?? 0;

    public IEnumerable<(string Scene, float AverageLoadingTime)> GetAverageLoadingTime() =>
        _loadTimeHistory.Keys.Select(scene => (scene, GetAverageLoadingTime(scene)));
}
