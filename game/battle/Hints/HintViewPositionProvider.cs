namespace Ostrel.Runtime.Game.Battle;

/// <summary>Hands out the spots over a unit in turn, so that hints in quick succession do not cover each other.</summary>
public sealed class HintViewPositionProvider(Node itemsRoot, IReadOnlyList<Node> spawnPoints) : Component
{
    private int _countShowedItems;

    public Node ItemsRoot => itemsRoot;

    public Vector3 GetNextPosition()
    {
        _countShowedItems %= spawnPoints.Count;
        return spawnPoints[_countShowedItems++].Position;
    }
}
