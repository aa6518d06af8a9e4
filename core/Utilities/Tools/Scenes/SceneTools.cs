namespace Qel.Utilities;

/// <summary>Loads and unloads the scenes of modules.</summary>
public static class SceneTools
{
    /// <summary>Loads one more scene and answers its first <typeparamref name="T"/>. A failure unloads nothing.</summary>
    public static async Task<T> LoadScene<T>(string sceneName, bool activeAfterLoad = false) where T : class
    {
        var scene = await Scene.LoadAsync(sceneName, SceneLoadMode.Additive)
            ?? throw new InvalidOperationException($"Can't load scene {sceneName}");
        var component = scene.FindFirstComponentOfType<T>()
            ?? throw new InvalidOperationException($"Can't find component of type {typeof(T).Name} in scene {sceneName}");
        if (activeAfterLoad) Scene.Active = scene;
        return component;
    }

    public static Task UnloadScene(Scene scene) => scene.UnloadAsync();
}
