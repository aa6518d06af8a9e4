namespace Plenvara.Scenes;

/// <summary>The one call through which a host starts the game.</summary>
public static class GameSetup
{
    private const string FirstScene = "Logo";

    /// <summary>Registers the scenes and templates, and loads the first scene.</summary>
    public static void Start()
    {
        Scene.Register(FirstScene, () =>
        [
            new Framing(Screen.Size / 2).NewCamera().Node,
            new Node("Emblem").With(new SpriteRenderer(Sprite.Load("brand/emblem"))),
        ]);
        Scene.Load(FirstScene);
    }
}
