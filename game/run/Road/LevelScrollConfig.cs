namespace Ostrel.Runtime.Configs;

/// <summary>The road's speeds, in world units a second, and where things come to rest on it.</summary>
public sealed class LevelScrollConfig : ICheckedData
{
    public float DefaultScrollSpeed { get; init; } = 5;

    public float SprintScrollSpeed { get; init; } = 8;

    /// <summary>The point on the road's centre line from which the player, enemies, objects and the chest are placed.</summary>
    public Vector3 RoadCenterOffset { get; init; }

    /// <summary>The world x at which the centre of a group of enemies stops.</summary>
    public float ScrollToEnemiesOffset { get; init; }

    public Quaternion EnemiesFaceRoadDirectionRotation { get; init; } = Quaternion.Identity;

    public float EnemiesAverageRadius { get; init; }

    IEnumerable<string> ICheckedData.Problems()
    {
        if (DefaultScrollSpeed <= 0 || SprintScrollSpeed <= 0) yield return "the road must have a speed";
    }
}
