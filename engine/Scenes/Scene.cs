namespace Qel.Engine;

public enum SceneLoadMode { Single, Additive }

/// <summary>A set of node trees that are loaded and unloaded together. Several can be loaded at once.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    public static IReadOnlyList<Scene> Loaded => Registry.Loaded;

    /// <summary>The scene that takes new nodes without a parent.</summary>
    public static Scene Active
    {
        get => Registry.Active ?? throw new InvalidOperationException("No scene is loaded");
        set => Registry.Active = value;
    }

    public string Name { get; }

    public bool IsLoaded { get; internal set; }

    public IReadOnlyList<Node> Roots => RootList;

    internal List<Node> RootList { get; } = [];

    private static SceneRegistry Registry => EngineContext.Local<SceneRegistry>();

    /// <summary>Names a function that builds a scene's top nodes. They wake, and are later destroyed, in that order.</summary>
    public static void Register(string name, Func<IEnumerable<Node>> build) => Registry.Recipes[name] = build;

    /// <summary>
    /// Names a scene together with its warm-up: what its screens draw, which a host with a GPU draws out of sight before
    /// the scene's frames at each scale they are drawn at, so that none of them builds a GPU program.
    /// </summary>
    public static void Register(string name, Func<IEnumerable<Node>> build, IReadOnlyList<WarmUpPiece> warmUp)
    {
        Register(name, build);
        EngineContext.Local<SceneWarmUps>().Set(name, warmUp);
    }

    /// <summary>Loads a scene beside the others, now. Null when no scene has the name.</summary>
    public static Scene? Load(string name) => Registry.Load(name);

    /// <summary>Loads at the end of the frame and answers in the next. An unknown name gives null and unloads nothing.</summary>
    public static async Task<Scene?> LoadAsync(string name, SceneLoadMode mode)
    {
        Scene? scene = null;
        await Registry.AtEndOfFrame(() =>
        {
            if (mode == SceneLoadMode.Single && Registry.Recipes.ContainsKey(name)) Registry.UnloadAll();
            scene = Load(name);
        });
        return scene;
    }

    /// <summary>Destroys the scene's nodes at the end of the frame and answers in the next.</summary>
    public Task UnloadAsync() => Registry.AtEndOfFrame(() => Registry.Unload(this));

    public T Add<T>(T root) where T : Node
    {
        root.MakeRootOf(this);
        root.RefreshActivity();
        return root;
    }

    public IEnumerable<T> FindAll<T>(bool includeInactive = true) where T : class =>
        RootList.ToArray().SelectMany(root => root.FindAll<T>(includeInactive));
}
