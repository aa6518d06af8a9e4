/*
 * Places one group of enemies just beyond the right edge of the view and then shifts it left with
 * the road. PlaceEventEnemies fills the list that UpdateScroll moves, and the end of the battle
 * empties it, which makes room for the next group. That clearing depends on the subscription made
 * in Initialize.
 */
using Ostrel.Runtime.Configs;
using Ostrel.Runtime.Game.Battle;

namespace Ostrel.Runtime.Game.Road;

/// <summary>Puts a battle's enemies on the road, in formation and out of sight.</summary>
public interface ILevelEnemiesPlacer
{
    /// <summary>Answers how far the road must scroll to bring the group to its resting place.</summary>
    float PlaceEventEnemies(IReadOnlyList<EnemyUnit> enemyInstances, IReadOnlyList<Vector3> positionOffsets);
}

/// <summary>Carries one group of enemies along the road, until their battle has ended.</summary>
public sealed class EventEnemiesScrollHandler(
    LevelScrollConfig config, CameraFrustumHelper cameraFrustumHelper, IBattleEventStateProvider battleEventStateProvider)
    : ILevelObjectsScrollHandler, ILevelEnemiesPlacer
{
    private readonly List<Node> _activeEventEnemies = new(3);
    private IDisposable? _battleStateDisposable;

    /// <summary>
    /// The first value is passed over, so that a false sent on subscription does not count as the
    /// end of a battle.
    /// </summary>
    public void Initialize() => _battleStateDisposable = battleEventStateProvider.IsBattleInProgress
        .Skip(1)
        .Where(isInProgress => !isInProgress)
        .Subscribe(_ => _activeEventEnemies.Clear());

    public float PlaceEventEnemies(IReadOnlyList<EnemyUnit> enemyInstances, IReadOnlyList<Vector3> positionOffsets)
    {
        // While a group is still held, a new one is left unplaced and 0 asks for no scrolling.
        if (_activeEventEnemies.Count > 0) return 0;

        var footprint = new Vector3(config.EnemiesAverageRadius, 0, config.EnemiesAverageRadius);
        // Aggregate throws on an empty list, so at least one offset is needed.
        var min = config.RoadCenterOffset + positionOffsets.Aggregate(Vector3.Min) - footprint;
        var max = config.RoadCenterOffset + positionOffsets.Aggregate(Vector3.Max) + footprint;
        // Measured from the group's left side at its greatest y and z. The one move is shared by
        // all, which keeps the formation.
        var move = cameraFrustumHelper.GetPointToFrustumOffsetData(FrustumSide.Right, max with { X = min.X }).Move;

        foreach (var (enemy, offset) in enemyInstances.Zip(positionOffsets))
        {
            enemy.Node.Position = config.RoadCenterOffset + offset + move;
            enemy.Node.Rotation = config.EnemiesFaceRoadDirectionRotation;
            _activeEventEnemies.Add(enemy.Node);
        }

        // With min.X -1, max.X 3, a move of 10 and a resting place at 2, the centre starts at 11
        // and the answer is 9.
        return (min.X + max.X) / 2 + move.X - config.ScrollToEnemiesOffset;
    }

    public void UpdateScroll(float scrollDistance, Vector3 scrollVector)
    {
        foreach (var enemy in _activeEventEnemies) enemy.Position += scrollVector;
    }

    public void Dispose()
    {
        _battleStateDisposable?.Dispose();
        _activeEventEnemies.Clear();
    }
}
