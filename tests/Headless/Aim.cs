/*
 * Finds a point where a press would reach a node's button, or says in words why none would. The
 * checks run from the node itself to its button, the button's state and the event system, and only
 * then does it probe points on the button. Exactly one outcome holds: a null obstacle means the
 * point is usable, otherwise the point is just the default.
 */
namespace Plenvara.Headless;

/// <summary>Where a player would click to press a node, or what stands in the way.</summary>
internal sealed record Aim(Vector2 Point, string? Obstacle)
{
    /// <summary>The middle first; the rest find the free edge of something half covered.</summary>
    private static readonly float[] Shares = [0.5f, 0.25f, 0.75f, 0.03f, 0.97f];

    public static Aim At(Node node)
    {
        if (!node.IsActiveInHierarchy) return Blocked("it is hidden");
        // A handler above the node wins over one inside it, so a label within a button aims at the
        // whole button.
        if ((node.FindAbove<IPressHandler>() ?? node.Find<IPressHandler>(includeInactive: false))
            is not Component { Node: RectNode target }) return Blocked("it is no button");
        if (target.Get<Control>() is { AcceptsInput: false }) return Blocked("it is disabled");
        if (EventSystem.Current is null) return Blocked("no event system is running");

        var screen = new Rect(Vector2.Zero, Screen.Size);
        // Lazy, and y is the outer loop: on a 200 by 40 target the second try lies (50, 20) from
        // its minimum corner.
        var points = from y in Shares
                     from x in Shares
                     select target.LocalToScreen(target.Rect.Min + target.Size * new Vector2(x, y));
        foreach (var point in points)
            if (screen.Contains(point) && EventSystem.ReceiverAt<IPressHandler>(point) == target) return new Aim(point, null);

        // Only the middle is tested here, so the cover named is the one there, even if others hide
        // the edges.
        return Blocked(Raycaster.HitTest(HeadlessEngine.MiddleOf(target)) is { } cover
            ? $"it is covered by {PathOf(cover)}"
            : "pointers don't reach it (a raycaster or a group is off, or it is out of sight)");
    }

    private static Aim Blocked(string obstacle) => new(default, obstacle);

    private static string PathOf(Node node) => node.Parent is null ? node.Name : $"{PathOf(node.Parent)}/{node.Name}";
}
