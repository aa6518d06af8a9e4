namespace Ostrel.Runtime.Utils.Pools;

/// <summary>
/// A component that is taken from and returned to a <see cref="MonoPool"/> instead of being built and destroyed.
/// </summary>
public interface IMonoPoolable
{
    Component Component { get; }

    bool ShouldBeInjected { get; }

    Node SceneObject => Component.Node;

    void OnCreated();

    void OnSpawned(MonoPool pool);

    void OnDeSpawned();

    void OnDestroyed();

    void DeSpawn();
}
