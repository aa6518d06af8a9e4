namespace Plenvara.Scenes;

/// <summary>The one call through which a host starts the game.</summary>
public static class GameSetup
{
    private const string FirstScene = "Logo";

    /// <summary>Registers the scenes and templates, and loads the first scene.</summary>
    public static void Start()
    {
        Scene.Register(FirstScene, () => [new RectNode("Canvas").With(new Canvas()).With(LogoScreen.Build())]);
        Scene.Load(FirstScene);
    }
}
