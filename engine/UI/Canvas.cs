using SkiaSharp;

namespace Qel.Engine;

/// <summary>Draws the graphics below its node, parents before children: over the screen, or as a flat picture in the world.</summary>
public sealed class Canvas : RectComponent
{
    /// <summary>Stands in the world at its node, where a camera sorts it among the sprites. Pointers pass through it.</summary>
    public bool IsInWorld { get; init; }

    /// <summary>Higher is drawn later and touched first.</summary>
    public int SortingOrder { get; set; }

    internal void Draw(Painter painter) =>
        DrawTree(painter, FlatMatrix.FlipY * Matrix3x2.CreateTranslation(0, Screen.Height));

    /// <param name="localToScreen">From the node's own units to the screen's, both with y pointing down.</param>
    internal void Draw(Painter painter, SKMatrix localToScreen)
    {
        if (Matrix3x2.Invert(Node.WorldMatrix.Flatten(), out var worldToLocal))
            DrawTree(painter, worldToLocal * FlatMatrix.FlipY * localToScreen.Flatten());
    }

    /// <summary>Whether a child is this canvas's to draw and to touch; a nested canvas looks after itself.</summary>
    internal static bool Includes(Node child) => child.IsActive && child.Get<Canvas>() is null;

    protected override void OnEnable() => EngineContext.Local<CanvasRegistry>().Add(this);

    protected override void OnDisable() => EngineContext.Local<CanvasRegistry>().Remove(this);

    private void DrawTree(Painter painter, Matrix3x2 worldToScreen)
    {
        var saved = painter.Canvas.Save();
        DrawBranch(Node, painter, worldToScreen * painter.Canvas.TotalMatrix.Flatten(), opacity: 1);
        painter.Canvas.RestoreToCount(saved);
    }

    private static void DrawBranch(Node node, Painter painter, in Matrix3x2 worldToDevice, float opacity)
    {
        if (node.Get<CanvasGroup>() is { Enabled: true } group) opacity *= group.Alpha;
        if (opacity <= 0 || node.LocalScale.X == 0 || node.LocalScale.Y == 0) return;

        var isMasked = node is RectNode rectNode && DrawNode(rectNode, painter, worldToDevice, opacity);
        for (var i = 0; i < node.Children.Count; i++)
            if (Includes(node.Children[i])) DrawBranch(node.Children[i], painter, worldToDevice, opacity);
        if (isMasked) painter.Canvas.Restore();
    }

    /// <returns>Whether it left a mask's clip in force.</returns>
    private static bool DrawNode(RectNode node, Painter painter, in Matrix3x2 worldToDevice, float opacity)
    {
        var mask = node.Get<Mask>() is { Enabled: true } found ? found : null;
        if (mask is null && node.Get<Graphic>() is null) return false;

        var area = node.Rect.ToSkia();
        painter.Canvas.SetMatrix((FlatMatrix.FlipY * node.WorldMatrix.Flatten() * worldToDevice).ToSkia());
        for (var i = 0; i < node.Components.Count; i++)
            if (node.Components[i] is Graphic { Enabled: true } graphic) graphic.Paint(painter, area, opacity);

        mask?.SaveAndClip(painter.Canvas, area);
        return mask is not null;
    }
}
