namespace Qel.Engine;

/// <summary>Lets pointers hit the screen canvas on its node. While it is off they pass through to the canvases behind.</summary>
public sealed class Raycaster : Component
{
    /// <summary>The frontmost node at a point of the screen that stops pointers, over all canvases.</summary>
    public static RectNode? HitTest(Vector2 point)
    {
        var canvases = EngineContext.Local<ScreenCanvases>().BackToFront();
        for (var i = canvases.Count - 1; i >= 0; i--)
            if (canvases[i].Node.Get<Raycaster>() is { IsRunning: true } && Hit(canvases[i].Node, point) is { } hit) return hit;
        return null;
    }

    private static RectNode? Hit(Node node, Vector2 point)
    {
        if (node.Get<CanvasGroup>() is { Enabled: true, BlocksRaycasts: false }) return null;
        if (node.Get<Mask>() is { Enabled: true } mask && !mask.RectNode.Contains(point)) return null;

        for (var i = node.Children.Count - 1; i >= 0; i--)
            if (Canvas.Includes(node.Children[i]) && Hit(node.Children[i], point) is { } hit) return hit;
        return node is RectNode rectNode && StopsPointers(node) && rectNode.Contains(point) ? rectNode : null;
    }

    private static bool StopsPointers(Node node)
    {
        for (var i = 0; i < node.Components.Count; i++)
            if (node.Components[i] is { Enabled: true } and (IPointerHandler or Graphic { IsRaycastTarget: true })) return true;
        return false;
    }
}
