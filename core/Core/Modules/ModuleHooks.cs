namespace Qel.Core;

/// <summary>Bound in a module's container: work that must be done before the module begins.</summary>
public interface IInitializeAsync
{
    Task InitializeAsync();
}

/// <summary>Bound in a module's container: called once every <see cref="IInitializeAsync"/> has finished.</summary>
public interface IBeginable
{
    void Begin();
}
