namespace Plenvara.Headless;

// The player's hand. Everything goes through the input queue and real hit-testing.
public partial class HeadlessEngine
{
    /// <summary>The nodes on which a click would be taken now.</summary>
    public IReadOnlyList<Node> Clickables =>
        [.. Running<IPointerClickHandler>().Select(handler => ((Component)handler).Node).Distinct().Where(CanClick)];

    /// <summary>The nodes on which a drag would be taken now, such as a scroll view's or a figure that turns.</summary>
    public IReadOnlyList<Node> Draggables =>
        [.. Running<IDragHandler>().Select(handler => ((Component)handler).Node).Distinct().Where(CanClick)];

    /// <summary>Clicks what shows exactly this text or has a node of this name; failing those, what shows it in part.</summary>
    public void Click(string textOrName)
    {
        var aims = Candidates(textOrName).Select(Aim.At).ToList();
        if (aims.Count == 0)
            throw new InvalidOperationException($"There is no '{textOrName}'. The screen shows: {string.Join(" | ", Texts)}");
        Click(aims.Find(aim => aim.Obstacle is null) ?? aims[0], textOrName);
    }

    /// <summary>Clicks the node's own button, the one it is part of, or else the first one inside it.</summary>
    public void Click(Node node)
    {
        Context.MakeCurrent();
        Click(Aim.At(node), node.Name);
    }

    public void Click(Component component) => Click(component.Node);

    public bool CanClick(string textOrName) => Candidates(textOrName).Any(CanClick);

    public bool CanClick(Node node)
    {
        Context.MakeCurrent();
        return Aim.At(node).Obstacle is null;
    }

    public bool CanClick(Component component) => CanClick(component.Node);

    /// <summary>Clicks the middle of a link in a visible text.</summary>
    public void ClickLink(string id)
    {
        var places = from label in VisibleLabels
                     from link in label.Links
                     where link.Id == id
                     select (Vector2?)label.RectNode.LocalToScreen(link.Area.Center);
        ClickAt(places.FirstOrDefault() ?? throw new InvalidOperationException($"No text links to '{id}'"));
    }

    /// <summary>Presses and releases at a point, a frame each, whatever is there.</summary>
    public void ClickAt(Vector2 point)
    {
        Pointer(PointerPhase.Down, point);
        Pointer(PointerPhase.Up, point);
    }

    public void Drag(RectNode from, Vector2 by, int frames = 10) => Drag(MiddleOf(from), by, frames);

    public void Drag(Vector2 from, Vector2 by, int frames = 10)
    {
        Pointer(PointerPhase.Down, from);
        for (var i = 1; i <= frames; i++) Pointer(PointerPhase.Move, from + by * i / frames);
        Pointer(PointerPhase.Up, from + by);
    }

    /// <param name="notches">Positive away from the player, which scrolls towards the top.</param>
    public void Wheel(RectNode over, float notches)
    {
        Context.Input.Push(new PointerInput(PointerPhase.Wheel, MiddleOf(over), Wheel: notches));
        Step();
    }

    /// <summary>One change of the mouse, and the frame that hears of it.</summary>
    public void Pointer(PointerPhase phase, Vector2 point)
    {
        Context.Input.Push(new PointerInput(phase, point));
        Step();
    }

    public static Vector2 MiddleOf(RectNode node) => node.LocalToScreen(node.Rect.Center);

    private void Click(Aim aim, string name) =>
        ClickAt(aim.Obstacle is null
            ? aim.Point
            : throw new InvalidOperationException($"'{name}' can't be clicked: {aim.Obstacle}"));

    private List<Node> Candidates(string textOrName)
    {
        var labels = VisibleLabels;
        List<Node> exact =
        [
            .. labels.Where(label => label.PlainText == textOrName).Select(label => label.Node),
            .. Scene.Loaded.SelectMany(scene => scene.Roots).SelectMany(ActiveBranch).Where(node => node.Name == textOrName),
        ];
        return exact.Count > 0
            ? exact
            : [.. labels.Where(label => label.PlainText.Contains(textOrName)).Select(label => label.Node)];
    }

    private static IEnumerable<Node> ActiveBranch(Node node) =>
        node.IsActive ? node.Children.SelectMany(ActiveBranch).Prepend(node) : [];
}
