/*
 * Holds a game's scene recipes, its loaded scenes and two queues that EndFrame drains: first the
 * doomed nodes, then the changes, which so find those nodes gone. Load and Unload act at once;
 * Scene passes them through AtEndOfFrame when they have to wait.
 */
namespace Qel.Engine;

/// <summary>The scenes of one game, and the changes to them that wait for the end of the frame.</summary>
internal sealed class SceneRegistry
{
    private readonly Queue<Node> _doomed = [];
    private readonly Queue<Action> _changes = [];

    public Dictionary<string, Func<IEnumerable<Node>>> Recipes { get; } = [];

    public List<Scene> Loaded { get; } = [];

    public Scene? Active { get; set; }

    /// <summary>Shared scratch space for switching branches on and off, used as a stack.</summary>
    public List<Component> ChangedComponents { get; } = [];

    public void DestroyAtEndOfFrame(Node node) => _doomed.Enqueue(node);

    public async Task AtEndOfFrame(Action change)
    {
        var done = new CompletionSource();
        _changes.Enqueue(() =>
        {
            try
            {
                change();
                done.TrySetResult();
            }
            catch (Exception exception)
            {
                // The failure goes to whoever awaits the change, and EndFrame carries on with the
                // next one.
                done.TrySetException(exception);
            }
        });
        await done.Task;
        await Wait.NextFrame();
    }

    public void EndFrame()
    {
        DestroyDoomed();
        while (_changes.TryDequeue(out var change)) change();
    }

    public Scene? Load(string name)
    {
        if (!Recipes.TryGetValue(name, out var build)) return null;

        var scene = new Scene(name);
        var roots = build().ToList();
        // Linking wakes nothing. Activity is refreshed only once the scene is loaded and listed,
        // so the first OnCreate already finds all the roots.
        foreach (var root in roots) root.MakeRootOf(scene);
        scene.IsLoaded = true;
        Loaded.Add(scene);
        Active ??= scene;
        foreach (var root in roots) root.RefreshActivity();
        return scene;
    }

    /// <summary>
    /// DestroyNow unlinks a root from RootList, which moves the loop on. Hooks may doom more nodes
    /// meanwhile, hence the second drain at the end.
    /// </summary>
    public void Unload(Scene scene)
    {
        while (scene.RootList.Count > 0) scene.RootList[0].DestroyNow();
        scene.IsLoaded = false;
        Loaded.Remove(scene);
        if (Active == scene) Active = Loaded.FirstOrDefault();
        DestroyDoomed();
    }

    public void UnloadAll()
    {
        while (Loaded.Count > 0) Unload(Loaded[^1]);
    }

    /// <summary>
    /// For a node queued twice the second call does nothing, as DestroyNow returns early once it is
    /// destroyed.
    /// </summary>
    private void DestroyDoomed()
    {
        while (_doomed.TryDequeue(out var node)) node.DestroyNow();
    }
}
