namespace Qel.Engine;

/// <summary>
/// Gives a scene its container, which starts when told to and ends with the scene.
/// Put it on the scene's first node, so that the container ends while the other nodes still stand.
/// </summary>
public sealed class SceneContext(params IEnumerable<IInstaller> installers) : Component, IUpdatable
{
    private Container? _container;

    /// <summary>Run in this order; the list may be changed until the start.</summary>
    public List<IInstaller> Installers { get; } = [.. installers];

    public Container Container => _container ?? throw new InvalidOperationException("This context has not been run");

    public bool HasRun => _container is not null;

    public void Run(Container? parent = null)
    {
        if (HasRun) throw new InvalidOperationException("This context has been run already");

        _container = new Container(parent);
        var sceneComponents = Node.Scene!.FindAll<Component>().ToList();
        foreach (var installer in Installers) installer.InstallBindings(_container);
        EngineContext.Current.Host.AmendBindings?.Invoke(_container);
        foreach (var component in sceneComponents) _container.QueueForInjection(component);
        _container.Start();
    }

    void IUpdatable.Update() => _container?.Tick();

    protected override void OnDestroy() => _container?.Dispose();
}
