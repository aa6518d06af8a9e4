namespace Qel.Engine;

/// <summary>
/// One drawing of a scene's warm-up. It is drawn where nothing shows it, at the window's scale, before the scene's frames
/// are, so that a GPU builds the programs those frames need there and not in one of them. It is drawn in steps, which may
/// fall in different frames: each sends what it drew.
/// </summary>
public sealed class WarmUpPiece
{
    private readonly Func<Painter, IEnumerable<bool>>? _steps;
    private readonly Func<Component>? _build;
    private readonly Action<RectNode>[] _poses;

    private WarmUpPiece(string name, Func<Painter, IEnumerable<bool>>? steps, Func<Component>? build, Action<RectNode>[] poses) =>
        (Name, _steps, _build, _poses) = (name, steps, build, poses);

    public string Name { get; }

    /// <summary>
    /// A branch built as the scene's screens build it, drawn as a screen canvas draws it: at rest, in the poses that the
    /// clips of its own animators pass through, and then in each of the poses given, in turn, for what moves or changes it
    /// outside those clips. Of what stands in the world, its canvases are drawn so.
    /// </summary>
    public static WarmUpPiece Of(string name, Func<Component> build, params Action<RectNode>[] poses) =>
        new(name, steps: null, build, poses);

    /// <summary>What no branch of a screen holds, such as art in the world, drawn by the scene's own call in one step.</summary>
    public static WarmUpPiece Drawn(string name, Action<Painter> draw) => new(name, painter => Once(draw, painter), null, []);

    /// <summary>
    /// The same, drawn a step for each item that the scene's call gives; each step leaves the canvas as it found it but
    /// for what it drew.
    /// </summary>
    public static WarmUpPiece InSteps(string name, Func<Painter, IEnumerable<bool>> steps) => new(name, steps, null, []);

    /// <summary>
    /// Has it drawn ahead, in what time frames can spare, as a popup's template is: see <see cref="EngineContext.WarmUpAhead"/>.
    /// A scene that loads with it among its own pieces finds it drawn.
    /// </summary>
    public void DrawAhead() => EngineContext.CurrentOrNull?.MeetAhead(this);

    /// <summary>Its steps, each drawn as the next is asked for. Whoever stops early disposes of them.</summary>
    internal IEnumerable<bool> Draw(Painter painter)
    {
        var steps = _steps?.Invoke(painter) ?? (Branch() is { } branch
            ? BranchPoses.Draw([branch], painter, _poses)
            : BranchPoses.DrawInWorld(InWorld(), painter, _poses));
        foreach (var step in steps) yield return step;
    }

    /// <summary>Draws its branches at rest and sends nothing, so that they go to the GPU with what is drawn about them.</summary>
    internal void DrawAmongOthers(Painter painter, float opacity, bool isCut)
    {
        if (_build is not null) BranchPoses.DrawAtRest(Branch() is { } branch ? [branch] : InWorld(), painter, opacity, isCut);
    }

    private static IEnumerable<bool> Once(Action<Painter> draw, Painter painter)
    {
        draw(painter);
        yield return true;
    }

    private RectNode? Branch() => _build!().Node as RectNode;

    private List<RectNode> InWorld() =>
        [.. _build!().Node.FindAll<Canvas>().Where(canvas => canvas.IsInWorld).Select(canvas => (RectNode)canvas.Node)];
}
