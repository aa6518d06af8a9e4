namespace Qel.Engine;

/// <summary>Tweens of a node's transform, each linked to the node.</summary>
public static class NodeTweens
{
    public static Tween<Vector3> TweenPosition(this Node node, Vector3 end, float seconds) =>
        Tween.To(() => node.Position, position => node.Position = position, end, seconds).LinkTo(node);

    /// <summary>Takes as long as the way from here needs at that many units a second.</summary>
    public static Tween<Vector3> TweenPositionAtSpeed(this Node node, Vector3 end, float speed) =>
        node.TweenPosition(end, speed > 0 ? Vector3.Distance(node.Position, end) / speed : 0);

    public static Tween<float> TweenPositionY(this Node node, float end, float seconds) =>
        Tween.To(() => node.Position.Y, y => node.Position = node.Position with { Y = y }, end, seconds).LinkTo(node);

    public static Tween<Vector3> TweenScale(this Node node, Vector3 end, float seconds) =>
        Tween.To(() => node.LocalScale, scale => node.LocalScale = scale, end, seconds).LinkTo(node);

    public static Tween<Vector3> TweenScale(this Node node, float end, float seconds) =>
        node.TweenScale(new Vector3(end), seconds);

    /// <summary>Turns about z, by more than a full turn if asked.</summary>
    public static Tween<float> TweenAngle(this Node node, float degrees, float seconds) =>
        Tween.To(() => node.LocalAngle, angle => node.LocalAngle = angle, degrees, seconds).LinkTo(node);
}
