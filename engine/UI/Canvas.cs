namespace Qel.Engine;

/// <summary>
/// Draws the graphics below its node, parents before children: over the screen, or as a flat picture in the world.
/// </summary>
public sealed class Canvas : RectComponent, IWorldDrawable
{
    /// <summary>
    /// Stands in the world at its node, where cameras sort it among the sprites and its units are as large as theirs.
    /// Pointers pass through it.
    /// </summary>
    public bool IsInWorld { get; init; }

    /// <summary>A screen canvas is drawn over this camera's world; without a camera, over all of them.</summary>
    public Camera? Camera { get; set; }

    /// <summary>Higher is drawn later and touched first.</summary>
    public int SortingOrder { get; set; }

    void IWorldDrawable.Draw(Painter painter, in Placement placement)
    {
        if (!Matrix3x2.Invert(Node.WorldMatrix.Flatten(), out var worldToLocal)) return;

        var toPicture = placement.Camera.Project(placement.LocalToView).Flatten();
        DrawTree(painter, worldToLocal * Matrix3x2.CreateScale(1f / Sprite.UnitsPerWorldUnit) * toPicture);
    }

    internal void Draw(Painter painter) => DrawTree(painter, FlatMatrix.FlipY * Matrix3x2.CreateTranslation(0, Screen.Height));

    /// <summary>Whether a child is this canvas's to draw and to touch; a nested canvas looks after itself.</summary>
    internal static bool Includes(Node child) => child.IsActive && child.Get<Canvas>() is null;

    protected override void OnEnable()
    {
        if (!IsInWorld) EngineContext.Local<ScreenCanvases>().Add(this);
    }

    protected override void OnDisable() => EngineContext.Local<ScreenCanvases>().Remove(this);

    /// <summary>
    /// Draws a branch of a screen canvas as it will show once it is faded in, for a painter that only makes its art.
    /// </summary>
    internal static void DrawAhead(Node branch, Painter painter)
    {
        var root = branch;
        while (root.Get<Canvas>() is null && root.Parent is { } parent) root = parent;
        if (root.Get<Canvas>() is not { IsInWorld: false }) return;

        var worldToScreen = FlatMatrix.FlipY * Matrix3x2.CreateTranslation(0, Screen.Height);
        var saved = painter.Canvas.Save();
        var toDevice = worldToScreen * painter.Canvas.TotalMatrix.Flatten();
        DrawBranch(branch, painter, toDevice, opacity: 1, EngineContext.Local<ArtAhead>());
        painter.Canvas.RestoreToCount(saved);
    }

    /// <summary>
    /// Draws a branch that is in no scene as a screen canvas would, laid out on the whole screen unless it is part of one
    /// laid out already, for a warm-up that only wants the GPU's programs built. Sending each graphic on its own flushes
    /// it alone, where a frame may batch it.
    /// </summary>
    internal static void DrawDetached(
        RectNode branch, Painter painter, bool sendsEach, float opacity = 1, bool isLaidOut = false)
    {
        if (!isLaidOut) branch.Arrange(new Rect(default, Screen.Size));
        var worldToScreen = FlatMatrix.FlipY * Matrix3x2.CreateTranslation(0, Screen.Height);
        var saved = painter.Canvas.Save();
        var toDevice = worldToScreen * painter.Canvas.TotalMatrix.Flatten();
        DrawBranch(branch, painter, toDevice, opacity, EngineContext.Local<ArtAhead>(), sendsEach);
        painter.Canvas.RestoreToCount(saved);
    }

    private void DrawTree(Painter painter, Matrix3x2 worldToScreen)
    {
        var saved = painter.Canvas.Save();
        var toDevice = worldToScreen * painter.Canvas.TotalMatrix.Flatten();
        DrawBranch(Node, painter, toDevice, opacity: 1, EngineContext.Local<ArtAhead>());
        painter.Canvas.RestoreToCount(saved);
    }

    private static void DrawBranch(
        Node node, Painter painter, in Matrix3x2 worldToDevice, float opacity, ArtAhead ahead, bool sendsEach = false)
    {
        // Made ahead, the art is made as it will show: faded in, whatever its fade is now.
        if (!painter.IsAhead && node.Get<CanvasGroup>() is { Enabled: true } group) opacity *= group.Alpha;
        if (opacity <= 0 || node.LocalScale.X == 0 || node.LocalScale.Y == 0) return;
        if (!painter.IsAhead && ahead.HoldsBack(node)) return;

        var isMasked = node is RectNode rectNode && DrawNode(rectNode, painter, worldToDevice, opacity, sendsEach);
        if (node.Get<ParticleSystem>() is { ParticleCount: > 0 } particles)
        {
            MoveTo(node, painter, worldToDevice);
            particles.Draw(painter, Color.White.WithAlpha(opacity), zoom: 1);
        }

        for (var i = 0; i < node.Children.Count; i++)
            if (Includes(node.Children[i])) DrawBranch(node.Children[i], painter, worldToDevice, opacity, ahead, sendsEach);
        if (isMasked) painter.Canvas.Restore();
    }

    /// <returns>Whether it left a mask's clip in force.</returns>
    private static bool DrawNode(RectNode node, Painter painter, in Matrix3x2 worldToDevice, float opacity, bool sendsEach)
    {
        var mask = node.Get<Mask>() is { Enabled: true } found ? found : null;
        if (mask is null && node.Get<Graphic>() is null) return false;

        var area = node.Rect.ToSkia();
        MoveTo(node, painter, worldToDevice);
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is not Graphic { Enabled: true } graphic) continue;
            graphic.Paint(painter, area, opacity);
            if (sendsEach) (painter.Canvas.Context as SkiaSharp.GRContext)?.Flush();
        }

        mask?.SaveAndClip(painter.Canvas, area);
        return mask is not null;
    }

    private static void MoveTo(Node node, Painter painter, in Matrix3x2 worldToDevice) =>
        painter.Canvas.SetMatrix((FlatMatrix.FlipY * node.WorldMatrix.Flatten() * worldToDevice).ToSkia());
}
