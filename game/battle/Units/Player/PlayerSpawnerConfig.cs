namespace Ostrel.Runtime.Game.Battle;

/// <summary>What the player's unit is made from, and where it stands.</summary>
public sealed class PlayerSpawnerConfig
{
    public required Vector3 SpawnPositionOffsetFromRoadCenter { get; init; }

    public Quaternion SpawnRotation { get; init; } = Quaternion.Identity;

    public required ITemplate<PlayerUnit> PlayerUnitTemplate { get; init; }
}
