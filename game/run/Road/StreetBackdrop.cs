namespace Ostrel.Runtime.Game.Road;

/// <summary>The sky and whatever else lies too far behind the street to be cut into its chunks.</summary>
public sealed class StreetBackdrop : Component
{
    /// <summary>Each slides with the road, and jumps back by the width after which its picture repeats.</summary>
    public required IReadOnlyList<(Node Node, float Period)> Strips { get; init; }

    public void Scroll(float distance)
    {
        for (var i = 0; i < Strips.Count; i++)
        {
            var (node, period) = Strips[i];
            node.LocalPosition = node.LocalPosition with { X = (node.LocalPosition.X - distance) % period };
        }
    }
}
