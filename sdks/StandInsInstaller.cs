namespace Qel.Sdks;

/// <summary>Binds the local stand-in of each outside SDK.</summary>
public sealed class StandInsInstaller : IInstaller
{
    public void InstallBindings(Container container)
    {
        container.Bind<StillVibration>().As<IVibration>();
    }
}
