using Qel.Core;

namespace Plenvara.Scenes;

/// <summary>Binds the framework's plain state model, for an application that has none of its own.</summary>
public sealed class ServerModelInstaller : IInstaller
{
    public void InstallBindings(Container container) => container.Bind<BaseProfileServerDataModel>().AsInterfaces().Cached();
}
