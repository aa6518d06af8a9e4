using Ostrel.Runtime.CoreIntegration;
using Ostrel.Runtime.Game.BattleProgress;
using Ostrel.Runtime.UI;
using Ostrel.Runtime.Utils.Pools;

namespace Ostrel.Runtime.Installers;

/// <summary>What lives for one visit to the lobby.</summary>
public sealed class LobbyInstaller : IInstaller
{
    public void InstallBindings(Container container)
    {
        container.BindModuleCancellationTokenSource();
        container.Bind<MonoPoolsManager>().AsInterfacesAndSelf();
        container.Bind<ReturnToBattlePopupShower>().AsInterfaces();
        container.Bind<LobbyStatUpgradeHintView.Factory>();
    }
}

/// <summary>The place for tuning data that only the lobby reads. It binds none: the root's serves the lobby.</summary>
public sealed class LobbyConfigsInstaller : IInstaller
{
    public void InstallBindings(Container container) { }
}

/// <summary>The panels of the lobby. Its screen shows at the start.</summary>
public sealed class LobbyPanelsInstaller : IInstaller
{
    public AssetReference LobbyScreen { get; init; } = new("panels/lobby");
    public AssetReference ReturnToBattlePopup { get; init; } = new("panels/return-to-battle");
    public AssetReference SettingsPopup { get; init; } = new("panels/lobby-settings");

    public void InstallBindings(Container container)
    {
        container.BindPanel<LobbyScreen>(LobbyScreen, options: PanelOptions.ShowAtStart);
        container.BindPanel<ReturnToBattlePopup>(ReturnToBattlePopup, options: PanelOptions.AsyncLoad);
        container.BindPanel<AppSettingsPopup>(SettingsPopup, options: PanelOptions.AsyncLoad);
    }
}
