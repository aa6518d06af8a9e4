namespace Plenvara.Scenes;

/// <summary>The one call through which a host starts the game.</summary>
public static class GameSetup
{
    /// <summary>Registers the scenes and templates, and loads the first scene.</summary>
    public static void Start()
    {
        SystemPanels.Register();
        LobbyScene.RegisterAssets();
        BattleScene.RegisterAssets();
        SpotPanels.Register();
        HouseAds.Register();
        GatePanels.Register();
        RunPanels.Register();
        SupportScreen.Register();
        BattleAssets.Register();
        RoadObjects.Register();

        Scene.Register(SceneNames.Bootstrap, BootstrapScene.Build, BootstrapScene.WarmUp());
        Scene.Register(SceneNames.Lobby, LobbyScene.Build, LobbyScene.WarmUp());
        Scene.Register(SceneNames.Battle, BattleScene.Build, BattleScene.WarmUp());
        Scene.Load(SceneNames.Bootstrap);
    }
}
