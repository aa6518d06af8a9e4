/*
 * Links a pooled component to the pool that handed it out, so that DeSpawn returns it there, and
 * passes the pool's calls on to overridable hooks.
 */
namespace Ostrel.Runtime.Utils.Pools;

/// <summary>The usual base of a pooled component: it remembers its pool, and leaves four hooks to fill.</summary>
public abstract class BaseMonoPoolable : Component, IMonoPoolable
{
    /// <summary>
    /// Set only between spawn and despawn, so calling DeSpawn on an idle component throws.
    /// </summary>
    private MonoPool? _sourcePool;

    Component IMonoPoolable.Component => this;

    bool IMonoPoolable.ShouldBeInjected => PoolableShouldBeInjected;

    protected virtual bool PoolableShouldBeInjected => false;

    public virtual void DeSpawn() =>
        (_sourcePool ?? throw new InvalidOperationException($"'{Node.Name}' is not out of its pool")).Despawn(this);

    void IMonoPoolable.OnCreated() => OnCreatedInternal();

    void IMonoPoolable.OnSpawned(MonoPool pool)
    {
        _sourcePool = pool;
        OnSpawnedInternal();
    }

    void IMonoPoolable.OnDeSpawned()
    {
        // Cleared before the hook, so a hook that calls DeSpawn again throws instead of returning
        // the component twice.
        _sourcePool = null;
        OnDeSpawnedInternal();
    }

    void IMonoPoolable.OnDestroyed() => OnDestroyedInternal();

    protected virtual void OnCreatedInternal() { }

    protected virtual void OnSpawnedInternal() { }

    protected virtual void OnDeSpawnedInternal() { }

    protected virtual void OnDestroyedInternal() { }
}
