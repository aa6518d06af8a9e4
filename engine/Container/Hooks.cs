namespace Qel.Engine;

/// <summary>Bound under this contract, an object is called once its container has made and injected everything.</summary>
public interface IInitializable
{
    void Initialize();
}

/// <summary>Bound under this contract, an object is called in every frame of its container's life.</summary>
public interface ITickable
{
    void Tick();
}

/// <summary>Makes a group of bindings.</summary>
public interface IInstaller
{
    void InstallBindings(Container container);
}
