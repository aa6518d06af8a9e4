namespace Qel.Engine;

/// <summary>One number that clips drive. It stands at <paramref name="Rest"/> during a clip that has no track for it.</summary>
public record Channel(Action<float> Set, float Rest = 0)
{
    /// <summary>Channels with equal keys are the same channel, whichever clip made them.</summary>
    internal object Key { get; private init; } = Set;

    /// <summary>Whether it only moves what it drives, which changes nothing of how a GPU draws it.</summary>
    internal bool Moves { get; private init; }

    /// <summary>Whether it is an alpha, of which a GPU knows only whether it is whole.</summary>
    internal bool Fades { get; private init; }

    /// <summary>Off for switches, which a cross-fade must not hold back.</summary>
    internal bool Blends { get; private init; } = true;

    internal static Channel Offset(Node node, int axis) => Of(node, $"offset {axis}", 0,
        value => node.Pose = node.Pose with { Offset = node.Pose.Offset.WithElement(axis, value) }) with
    { Moves = true };

    internal static Channel Angle(Node node, int axis) => Of(node, $"angle {axis}", 0,
        value => node.Pose = node.Pose with { Degrees = node.Pose.Degrees.WithElement(axis, value) });

    internal static Channel Scale(Node node, int axis) => Of(node, $"scale {axis}", 1,
        value => node.Pose = node.Pose with { Scale = node.Pose.Scale.WithElement(axis, value) });

    internal static Channel Active(Node node) =>
        Of(node, "active", node.IsActive ? 1 : 0, value => node.IsActive = value > 0) with { Blends = false };

    internal static Channel Alpha(CanvasGroup group) =>
        Of(group, "alpha", group.Alpha, alpha => group.Alpha = alpha) with { Fades = true };

    internal static Channel Of(object target, string property, float rest, Action<float> set) =>
        new(set, rest) { Key = (target, property) };
}
