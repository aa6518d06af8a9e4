/*
 * Checks how MonoPoolsManager grows, trims and reuses a pool of crates, and what it does with a
 * crate that was destroyed behind its back. Destruction takes effect with an engine step, so the
 * tests step before they look at it.
 */
using Ostrel.Runtime.Utils.Pools;

namespace Plenvara.Tests.Game;

public sealed class PoolTests
{
    private readonly ITemplate<Crate> _crate = Template.Of("Crate", () => new Node().Add(new Crate()));

    [Fact]
    public void A_pool_doubles_when_dry_and_keeps_no_more_than_its_maximum()
    {
        using var engine = new HeadlessEngine();
        var pools = new MonoPoolsManager(new Container());
        var pool = pools.GetPoolForTemplate(_crate);
        var crates = Enumerable.Range(0, 5).Select(_ => pools.Spawn(_crate, null)).ToList();
        // The pool starts with 2 and doubles to 4 and then 8 for the fifth crate, which leaves 8 -
        // 5 = 3 idle.
        Assert.Equal((5, 3), (pool.ActiveCount, pool.IdleCount));

        crates.ForEach(crate => crate.DeSpawn());
        engine.Step();

        // Three idle crates and the first one returned make up the maximum of 4, so the other four
        // are destroyed. The last to be kept is the first to be handed out again.
        Assert.Equal([false, true, true, true, true], crates.Select(crate => crate.IsDestroyed));
        Assert.Throws<InvalidOperationException>(crates[0].DeSpawn);
        Assert.Same(crates[0], pools.Spawn(_crate, null));
    }

    [Fact]
    public void An_instance_is_placed_in_the_world_and_one_that_died_outside_is_never_handed_out_again()
    {
        using var engine = new HeadlessEngine();
        var pools = new MonoPoolsManager(new Container());
        var parent = Scene.Active.Add(new Node { LocalPosition = Vector3.One });
        var crate = pools.Spawn(_crate, new Vector3(5, 0, 0), Quaternion.Identity, parent);
        Assert.Equal(new Vector3(5, 0, 0), crate.Node.Position);

        parent.Destroy();
        engine.Step();
        // The crate died along with its parent, and returning it must neither throw nor put it
        // back into use.
        crate.DeSpawn();

        Assert.False(pools.Spawn(_crate, null).IsDestroyed);
    }

    [PoolSize(2, 4)]
    private sealed class Crate : BaseMonoPoolable;
}
