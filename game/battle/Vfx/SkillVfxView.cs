using Ostrel.Runtime.Utils.Pools;

namespace Ostrel.Runtime.Game.Battle;

/// <summary>A pooled particle effect on a unit.</summary>
[PoolSize(2, 4)]
public sealed class SkillVfxView(ParticleSystem particleSystem) : BaseMonoPoolable
{
    /// <summary>
    /// A looping effect is for <see cref="Play"/> and <see cref="Stop"/>; a wait for its end would never be over.
    /// </summary>
    public bool Loops => particleSystem.Loops;

    /// <summary>Plays once and goes back to the pool. Cancelling cuts it short, quietly.</summary>
    public async Task PlayAsync(CancellationToken token = default)
    {
        Play();
        await Wait.Until(() => particleSystem.IsStopped, token).SuppressCancellation();
        Stop();
    }

    public void Play() => particleSystem.Play();

    public void Stop()
    {
        particleSystem.Stop();
        DeSpawn();
    }
}
