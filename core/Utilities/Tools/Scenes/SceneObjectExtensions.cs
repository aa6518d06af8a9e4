/*
 * Finds or attaches components and sets layers on nodes; the GetOrAddComponent for a component
 * only forwards to the one for its node.
 */
namespace Qel.Utilities;

/// <summary>Small changes to a node and its branch.</summary>
public static class SceneObjectExtensions
{
    public static T GetOrAddComponent<T>(this Component component) where T : Component, new() =>
        component.Node.GetOrAddComponent<T>();

    public static T GetOrAddComponent<T>(this Node sceneObject) where T : Component, new() =>
        sceneObject.Get<T>() ?? sceneObject.Add(new T());

    public static void SetLayer(this Node parent, int layer, bool includeChildren = true)
    {
        parent.Layer = layer;
        if (!includeChildren) return;
        // The inner call leaves includeChildren at true, so the whole branch changes.
        foreach (var child in parent.Children) child.SetLayer(layer);
    }
}
