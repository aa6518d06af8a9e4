using Ostrel.Runtime.Utils.Pools;

namespace Ostrel.Runtime.Game.Road;

/// <summary>A cat that starts its idle loop at a random point, so that no two move in step.</summary>
[PoolSize(1, 2)]
public sealed class CatView : BaseMonoPoolable
{
    public required Animator Animation { get; init; }

    public float MaxAnimationOffsetNormalized { get; init; } = 0.8f;

    protected override void OnSpawnedInternal() => Animation.Restart(GameRandom.Range(0, MaxAnimationOffsetNormalized));
}
