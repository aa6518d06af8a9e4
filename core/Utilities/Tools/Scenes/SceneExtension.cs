namespace Qel.Utilities;

/// <summary>Searches a scene, root by root and depth first. A scene that is not loaded holds nothing.</summary>
public static class SceneExtension
{
    public static IEnumerable<T> FindComponentsOfType<T>(this Scene? scene, bool includeInactive = true) where T : class
    {
        if (scene is not { IsLoaded: true }) yield break;
        foreach (var component in scene.FindAll<T>(includeInactive)) yield return component;
    }

    public static T? FindFirstComponentOfType<T>(this Scene? scene, bool includeInactive = true) where T : class =>
        scene.FindComponentsOfType<T>(includeInactive).FirstOrDefault();
}
