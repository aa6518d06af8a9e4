/*
 * Keeps a pool for each template, and spawns and returns instances through it. The first request
 * for a template builds its pool with the starting instances, and later requests find it in the
 * dictionary. An instance goes back either through Despawn here, with its template, or through its
 * own DeSpawn.
 */
using System.Reflection;

namespace Ostrel.Runtime.Utils.Pools;

/// <summary>One module's pools, one for each template. They end with the module.</summary>
public sealed class MonoPoolsManager(Container container) : IDisposable
{
    private static readonly MemoryPoolSettings DefaultMemoryPoolSettings = new(InitialSize: 4, MaxSize: 16);

    private readonly Node _poolsRoot = Scene.Active.Add(new Node("[MonoPoolsManager]"));
    private readonly Dictionary<ITemplate<Component>, MonoPool> _poolsDict = [];

    public IReadOnlyDictionary<ITemplate<Component>, MonoPool> Pools => _poolsDict;

    public MonoPool GetPoolForTemplate<T>(ITemplate<T> template) where T : Component, IMonoPoolable
    {
        if (_poolsDict.TryGetValue(template, out var known)) return known;

        // The attribute is read from the prototype's own class. Without one, the pool starts with
        // 4 instances and keeps at most 16 idle.
        var settings =
            template.Prototype.GetType().GetCustomAttribute<PoolSizeAttribute>()?.Settings ?? DefaultMemoryPoolSettings;
        // Instances are built under this node, which the pool notes as the parent to put them back
        // under.
        var factory = new MonoPoolFactory<T>(container, template, _poolsRoot.AddChild(new Node($"[{template.Name}_pool]")));
        return _poolsDict[template] = new MonoPool(settings, factory.Create);
    }

    /// <summary>Builds a pool's first instances now, so that the first spawn does not have to.</summary>
    public void TryPreparePoolForTemplate<T>(ITemplate<T> template) where T : Component, IMonoPoolable =>
        GetPoolForTemplate(template);

    /// <summary>The instance keeps the local transform that it had.</summary>
    public T Spawn<T>(ITemplate<T> template, Node? parent) where T : Component, IMonoPoolable =>
        (T)GetPoolForTemplate(template).Spawn(default, Quaternion.Identity, parent, updateOnlyParent: true);

    public T Spawn<T>(ITemplate<T> template, Vector3 position, Quaternion rotation, Node? parent)
        where T : Component, IMonoPoolable =>
        (T)GetPoolForTemplate(template).Spawn(position, rotation, parent, updateOnlyParent: false);

    /// <summary>
    /// The template must be the one that the object was spawned from, as it alone picks the pool.
    /// </summary>
    public void Despawn<T>(ITemplate<T> template, T obj) where T : Component, IMonoPoolable =>
        GetPoolForTemplate(template).Despawn(obj);

    public void Dispose()
    {
        // Cleared before the root is destroyed, so that idle instances still get their OnDestroyed
        // call.
        foreach (var pool in _poolsDict.Values) pool.Clear();
        _poolsDict.Clear();
        _poolsRoot.Destroy();
    }

    private sealed class MonoPoolFactory<T>(Container container, ITemplate<T> template, Node root)
        where T : Component, IMonoPoolable
    {
        public IMonoPoolable Create() => template.Instantiate(root, template.Prototype.ShouldBeInjected ? container : null);
    }
}
