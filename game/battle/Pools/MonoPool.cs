namespace Ostrel.Runtime.Utils.Pools;

/// <summary>How many instances a pool starts with, and how many idle ones it keeps.</summary>
public readonly record struct MemoryPoolSettings(int InitialSize, int MaxSize);

/// <summary>The instances of one template. It hands out the one returned last, and doubles when it runs dry.</summary>
public sealed class MonoPool
{
    private readonly Stack<IMonoPoolable> _idle = [];
    private readonly MemoryPoolSettings _settings;
    private readonly Func<IMonoPoolable> _factory;
    private Node? _originalParent;

    public MonoPool(MemoryPoolSettings settings, Func<IMonoPoolable> factory)
    {
        (_settings, _factory) = (settings, factory);
        Grow(settings.InitialSize);
    }

    public int ActiveCount { get; private set; }

    public int IdleCount => _idle.Count;

    public IMonoPoolable Spawn(Vector3 position, Quaternion rotation, Node? parent, bool updateOnlyParent)
    {
        if (_idle.Count == 0) Grow(Math.Max(1, ActiveCount));
        var item = _idle.Pop();
        ActiveCount++;

        var node = item.SceneObject;
        if (!updateOnlyParent) (node.Position, node.Rotation) = (position, rotation);
        if (parent is not null) node.SetParent(parent, keepWorldTransform: !updateOnlyParent);
        node.IsActive = true;
        item.OnSpawned(this);
        return item;
    }

    public void Despawn(IMonoPoolable item)
    {
        if (_idle.Contains(item))
            throw new InvalidOperationException($"'{item.SceneObject.Name}' was returned to its pool twice");

        ActiveCount--;
        item.OnDeSpawned();

        // One that went down with its parent is only counted back: it could never be spawned again.
        if (item.Component.IsDestroyed) return;

        _idle.Push(item);
        item.SceneObject.IsActive = false;
        item.SceneObject.SetParent(_originalParent);
        Shrink(_settings.MaxSize);
    }

    public void Clear() => Shrink(0);

    private void Grow(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var item = _factory();
            item.SceneObject.IsActive = false;
            item.OnCreated();
            _originalParent = item.SceneObject.Parent;
            _idle.Push(item);
        }
    }

    private void Shrink(int size)
    {
        while (_idle.Count > size)
        {
            var item = _idle.Pop();
            item.OnDestroyed();
            item.SceneObject.Destroy();
        }
    }
}
