/*
 * Plays puppet animations on a headless engine and checks the events they raise and the pictures
 * they give. Show puts a puppet in the active scene and records its events in _heard, which the
 * tests then compare with the expected order. A test sets a trigger, steps the engine to let the
 * clip play, and only then asserts. xUnit makes a new instance for each test case, so the engine
 * and the list are not shared between cases.
 */
using Plenvara.Scenes;
using static Plenvara.Scenes.PuppetEvent;

namespace Plenvara.Tests.Scenes;

public sealed class PuppetTests : IDisposable
{
    private readonly HeadlessEngine _engine = new();
    private readonly List<PuppetEvent> _heard = [];

    /// <summary>
    /// Runs after each test case, so an error the engine collected fails a test whose own
    /// assertions passed.
    /// </summary>
    public void Dispose()
    {
        Assert.Empty(_engine.Errors);
        _engine.Dispose();
    }

    [Theory]
    [InlineData(HeadlessEngine.FrameSeconds)]
    [InlineData(Time.MaxStep)]
    public void Every_clip_of_every_puppet_raises_its_events_in_order(float frameSeconds)
    {
        (int Trigger, PuppetEvent[] Events)[] clips =
        [
            (PuppetTriggers.Walk, []),
            (PuppetTriggers.Sprint, []),
            (PuppetTriggers.MeleeAttack, [DoApplyDamage, AttackClipFinished]),
            (PuppetTriggers.RangedAttack, [DoSpawnProjectileAnimation, AttackClipFinished]),
            (PuppetTriggers.Throw, [DoApplyThrow]),
            (PuppetTriggers.GetHit, [GetHitClip, GetHitClipFinished]),
            (PuppetTriggers.Death, [DeathClipStarted, DeathClipFinished]),
        ];

        // The hero is built apart from the cast, so he is appended to go through the same clips.
        foreach (var puppet in Cast.All.Select(character => character.Build()).Append(Hero.Build().Puppet))
        {
            Show(puppet);
            foreach (var (trigger, events) in clips)
            {
                // The list outlives each clip and puppet, so without this the events of earlier
                // clips would count against this one.
                _heard.Clear();
                puppet.Animator.SetTrigger(trigger);
                // Steps through about one second at either frame length, so a clip must raise its
                // last event within that time.
                _engine.Step((int)(1 / frameSeconds), frameSeconds);
                Assert.Equal(events, _heard);
            }

            puppet.Node.Destroy();
        }

        Assert.All(Cast.All.Where(character => character.IsRanged), ranged => Assert.True(Assets.Exists(ranged.ProjectileArt)));
    }

    /// <summary>
    /// The expected order is not the order of arrival: Death is set before Throw and GetHit, yet
    /// the second hit plays first, then the throw, and death last. Idle, set during the attack,
    /// adds no event.
    /// </summary>
    [Fact]
    public void Triggers_that_arrive_during_an_action_wait_their_turn()
    {
        var animator = Show(Cast.Get("rat").Build()).Animator;
        animator.SetTrigger(PuppetTriggers.MeleeAttack);
        _engine.Run(0.1f);
        animator.SetTrigger(PuppetTriggers.Idle);
        animator.SetTrigger(PuppetTriggers.GetHit);
        _engine.RunUntil(() => _heard.Contains(GetHitClip));
        animator.SetTrigger(PuppetTriggers.Death);
        animator.SetTrigger(PuppetTriggers.Throw);
        animator.SetTrigger(PuppetTriggers.GetHit);
        _engine.Run(3);

        Assert.Equal(
        [
            DoApplyDamage, AttackClipFinished, GetHitClip, GetHitClipFinished, GetHitClip, GetHitClipFinished,
            DoApplyThrow, DeathClipStarted, DeathClipFinished,
        ], _heard);
        Assert.Equal("Death", animator.CurrentState.Name);
    }

    [Fact]
    public void A_puppet_pooled_as_it_dies_comes_back_as_new()
    {
        Scene.Active.Add(new Framing(new Vector2(270, 400)).NewCamera().Node);
        var puppet = Show(Cast.Get("pigeon").Build());
        using var fresh = _engine.Render();
        // The handler runs at each event: DeathClipStarted keeps the node active, and
        // DeathClipFinished switches it off, as a pool would.
        puppet.EventRaised += moment => puppet.Node.IsActive = moment != DeathClipFinished;
        puppet.Animator.SetTrigger(PuppetTriggers.Death);
        _engine.Step();
        // Set while the puppet is dying, this attack must be forgotten; otherwise its events would
        // appear in _heard after the puppet comes back.
        puppet.Animator.SetTrigger(PuppetTriggers.MeleeAttack);
        _engine.RunUntil(() => !puppet.Node.IsActive);

        puppet.Node.IsActive = true;
        // Rendered before any further step, so reactivation alone must restore the first pose,
        // pixel for pixel.
        using var reused = _engine.Render();
        _engine.Run(1);

        Assert.True(fresh.GetPixelSpan().SequenceEqual(reused.GetPixelSpan()));
        Assert.Equal([DeathClipStarted, DeathClipFinished], _heard);
    }

    [Fact]
    public void The_hero_stays_solid_through_a_full_turn_and_shows_his_back()
    {
        var camera = new Framing(new Vector2(270, 400)).NewCamera();
        Scene.Active.Add(camera.Node);
        var hero = Hero.Build();
        Show(hero.Puppet);
        HashSet<string> heads = [];

        for (var degrees = 0; degrees < 360; degrees += 30)
        {
            hero.Puppet.Node.LocalRotation = Euler.Rotation(0, degrees, 0);
            _engine.Step();
            using var picture = _engine.Render();
            // Counts the pixels in row 455 that differ from the corner, which serves as
            // background; a head turned edge-on as a flat picture would fall below 55.
            var headWidth = Enumerable.Range(0, picture.Width).Count(x => picture.GetPixel(x, 455) != picture.GetPixel(0, 0));
            Assert.InRange(headWidth, 55, 90);
            heads.Add(hero.Outfits[0].Head.Get<SpriteRenderer>()!.Sprite!.Key);
        }

        // Twelve views, from 0 to 330 degrees, must use exactly these two sprites, the front one
        // first.
        Assert.Equal(["cast/hero/rags-head", "cast/hero/rags-head-back"], heads);
    }

    private Puppet Show(Puppet puppet)
    {
        Scene.Active.Add(puppet.Node);
        puppet.EventRaised += _heard.Add;
        return puppet;
    }
}
