/*
 * Fills the camp's spots with pooled cats on each spawn and gives them back on each despawn,
 * keeping track of them in one list between the two.
 */
using Ostrel.Runtime.Extensions;
using Ostrel.Runtime.Utils.Pools;

namespace Ostrel.Runtime.Game.Road;

/// <summary>The strays' camp, with other cats on its spots each time it comes by.</summary>
[PoolSize(1, 2)]
public sealed class CatCampView : EventObject
{
    private readonly List<CatView> _spawnedCats = [];
    private MonoPoolsManager _poolsManager = null!;

    public required IList<ITemplate<CatView>> CatsTemplates { get; init; }

    public required IReadOnlyList<Node> CatsSpots { get; init; }

    protected override bool PoolableShouldBeInjected => true;

    public void Construct(MonoPoolsManager poolsManager)
    {
        _poolsManager = poolsManager;
        foreach (var template in CatsTemplates) poolsManager.TryPreparePoolForTemplate(template);
    }

    protected override void OnSpawnedInternal()
    {
        // Reorders the property's own list. With templates A, B, C shuffled to B, C, A, five spots
        // get B, C, A, B, C. There must be at least one template if there are spots, as the index
        // is taken modulo their count.
        CatsTemplates.Shuffle();
        for (var i = 0; i < CatsSpots.Count; i++)
            _spawnedCats.Add(_poolsManager.Spawn(CatsTemplates[i % CatsTemplates.Count], CatsSpots[i]));
    }

    protected override void OnDeSpawnedInternal()
    {
        foreach (var cat in _spawnedCats) cat.DeSpawn();
        // Without this, the next despawn would release the same cats again.
        _spawnedCats.Clear();
    }
}
