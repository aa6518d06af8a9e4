using Ostrel.Runtime.Game.Battle;

namespace Plenvara.Scenes;

/// <summary>The words and numbers that float up from the fighters.</summary>
internal static class Hints
{
    /// <summary>From over a boss's head, hints would rise behind the pins of the skills.</summary>
    private const float HighestStart = 1.7f;

    public static TextHintView Number() => Text(size: 34, tilt: 0);

    public static TextHintView Announcement() => Text(size: 21, tilt: 8);

    public static IconHintView Resource()
    {
        var node = Floating(Theme.Row(4,
            Theme.Icon(out var icon, 32),
            Theme.Title(out var number, 27).OneLine(),
            Theme.Title(out var caption, 16).OneLine()));
        return node.Add(new IconHintView
        {
            CanvasGroup = node.Add(new CanvasGroup()),
            HintIcon = icon,
            HintText = number,
            IconText = caption,
        });
    }

    /// <summary>A zigzag down to the head, so that a rising hint never runs into the one after it.</summary>
    public static HintViewPositionProvider Spots(Node unit, Vector3 aboveHead)
    {
        Node[] spots = [Spot(0.1f, 0.62f), Spot(-0.12f, 0.32f), Spot(0.06f, 0.02f)];
        var start = aboveHead with { Y = Math.Min(aboveHead.Y, HighestStart) };
        var root = unit.AddChild(new Node("Hints") { LocalPosition = start }.With(spots));
        return root.Add(new HintViewPositionProvider(root, spots));

        static Node Spot(float x, float y) => new("Spot") { LocalPosition = new Vector3(x, y, 0) };
    }

    private static TextHintView Text(float size, float tilt)
    {
        var text = Theme.Title(out var label, size).OneLine();
        text.LocalAngle = tilt;
        return Floating(text).Add(new TextHintView(label));
    }

    private static Node Floating(RectNode content) => new Node().With(new RectNode("Hint").Sized(240, 50)
        .With(new Canvas { IsInWorld = true, SortingOrder = FightOrder.Hints })
        .With(content.Fit()));
}
