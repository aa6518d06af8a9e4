namespace Qel.Core;

/// <summary>Binds the debug menu, its tools and the framework's entries. Only a development build runs it.</summary>
public sealed class DebugInstaller : IInstaller
{
    public const string BackgroundId = "DEBUG_BACKGROUND";

    /// <summary>Lies behind the open menu and keeps pointers from the game's UI.</summary>
    public required CanvasGroup Background { get; init; }

    public required VersionPanel VersionPanel { get; init; }

    public void InstallBindings(Container container)
    {
        container.BindCustomClass(Scene.Active.Add(new Node(nameof(GuiRenderer))).Add(new GuiRenderer()));
        container.BindInstance(Background).WithId(BackgroundId);
        container.Bind<FrameRateMonitor>().AsInterfacesAndSelf().NonLazy();
        container.Bind<LogConsole>().AsInterfacesAndSelf().NonLazy();
        container.BindInstance(VersionPanel);

        container.Bind<DebugMenu>().AsInterfacesAndSelf();
        container.Bind<DebugMenuOpener>().AsInterfacesAndSelf();
        container.Bind<BuildInfoDrawer>().AsInterfacesAndSelf();
        container.Bind<DiagnosticEntry>().AsInterfacesAndSelf();
        container.Bind<VibrationDebug>().AsInterfacesAndSelf();
    }
}
