using Ostrel.Runtime.Configs;
using Ostrel.Runtime.CoreIntegration;
using Ostrel.Runtime.CoreIntegration.Configs;
using Ostrel.Runtime.CoreIntegration.Vibration;
using Ostrel.Runtime.Game.Stats;
using Ostrel.Runtime.Profiles;

namespace Ostrel.Runtime.Installers;

/// <summary>The game's part of the root container: what outlives the modules.</summary>
public sealed class BootstrapInstaller : IInstaller
{
    public void InstallBindings(Container container)
    {
        container.BindConfigSection<VibrationConfig>();
        container.BindProfileSection<PlayerProgressProfile>();
        container.BindProfileSection<BattleProgressProfile>();
        container.BindService<PlayerStatsProvider>();
        container.Bind<VibrationBridge>();
        container.Bind<ServerModel>().AsInterfaces().Cached();
    }
}

/// <summary>The tuning data that both modules read.</summary>
public sealed class BootstrapConfigsInstaller : IInstaller
{
    public void InstallBindings(Container container)
    {
        container.BindInstance(TuningData.Get<PlayerStatsConfig>());
        container.BindInstance(TuningData.Get<ItemsViewsConfig>());
    }
}

/// <summary>The place for panels of the game that outlive the modules. The game has none.</summary>
public sealed class BootstrapGamePanelsInstaller : IInstaller
{
    public void InstallBindings(Container container) { }
}
