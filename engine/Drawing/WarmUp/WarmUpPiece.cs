namespace Qel.Engine;

/// <summary>
/// One drawing of a scene's warm-up. It is drawn where nothing shows it, at the window's scale, before the scene's frames
/// are, so that a GPU builds the programs those frames need there and not in one of them.
/// </summary>
public sealed class WarmUpPiece
{
    private readonly Action<Painter>? _draw;
    private readonly Func<Component>? _build;
    private readonly Action<RectNode>[] _poses;

    private WarmUpPiece(string name, Action<Painter>? draw, Func<Component>? build, Action<RectNode>[] poses) =>
        (Name, _draw, _build, _poses) = (name, draw, build, poses);

    public string Name { get; }

    /// <summary>
    /// A branch built as the scene's screens build it, drawn as a screen canvas draws it: at rest, in the poses that the
    /// clips of its own animators pass through, and then in each of the poses given, in turn, for what moves or changes it
    /// outside those clips. Of what stands in the world, its canvases are drawn so.
    /// </summary>
    public static WarmUpPiece Of(string name, Func<Component> build, params Action<RectNode>[] poses) =>
        new(name, draw: null, build, poses);

    /// <summary>What no branch of a screen holds, such as art in the world, drawn by the scene's own call.</summary>
    public static WarmUpPiece Drawn(string name, Action<Painter> draw) => new(name, draw, build: null, []);

    /// <summary>Draws it, and leaves the painter's canvas as it found it but for what it drew.</summary>
    internal void Draw(Painter painter) => Keeping(painter, () =>
    {
        if (_draw is not null) _draw(painter);
        else if (Branch() is { } branch) BranchPoses.Draw([branch], painter, _poses);
        else BranchPoses.DrawInWorld(InWorld(), painter, _poses);
    });

    /// <summary>Draws its branches at rest and sends nothing, so that they go to the GPU with what is drawn about them.</summary>
    internal void DrawAmongOthers(Painter painter, float opacity, bool isCut) => Keeping(painter, () =>
    {
        if (_build is not null) BranchPoses.DrawAtRest(Branch() is { } branch ? [branch] : InWorld(), painter, opacity, isCut);
    });

    private RectNode? Branch() => _build!().Node as RectNode;

    private List<RectNode> InWorld() =>
        [.. _build!().Node.FindAll<Canvas>().Where(canvas => canvas.IsInWorld).Select(canvas => (RectNode)canvas.Node)];

    private static void Keeping(Painter painter, Action draw)
    {
        var saved = painter.Canvas.Save();
        try
        {
            draw();
        }
        finally
        {
            painter.Canvas.RestoreToCount(saved);
        }
    }
}
