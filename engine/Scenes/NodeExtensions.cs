namespace Qel.Engine;

/// <summary>Lets a template read as the tree it builds, and ties subscriptions to a node's life.</summary>
public static class NodeExtensions
{
    public static T With<T>(this T node, params ReadOnlySpan<Node> children) where T : Node
    {
        foreach (var child in children) child.SetParent(node);
        return node;
    }

    public static T With<T>(this T node, params ReadOnlySpan<Component> components) where T : Node
    {
        foreach (var component in components) node.Add(component);
        return node;
    }

    /// <summary>Names a part in the middle of an expression.</summary>
    public static T As<T>(this T node, out T named) where T : Node => named = node;

    public static T Inactive<T>(this T node) where T : Node
    {
        node.IsActive = false;
        return node;
    }

    public static T DisposeWith<T>(this T disposable, Node node) where T : IDisposable
    {
        node.DestroyToken.Register(disposable.Dispose);
        return disposable;
    }
}
