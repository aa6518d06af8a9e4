/*
 * Runs particle systems in a headless engine and checks how long their particles live, when they
 * are emitted and where they are drawn. Time passes only through the engine's Run and Step calls,
 * so the expected counts follow from rate and lifetime. Each test starts from the same emitter and
 * changes by a with expression only what it needs.
 */
using SkiaSharp;

namespace Plenvara.Tests.Engine;

public sealed class ParticleTests
{
    private static ParticleEmitter Confetti => new(Sprite.Load("effects/confetti")) { Lifetime = 0.5f };

    [Fact]
    public void A_burst_is_alive_until_its_last_particle_dies_and_leaves_the_games_draws_alone()
    {
        using var untouched = new HeadlessEngine();
        // The first draw of a fresh engine serves as the reference. The second engine must give
        // the same value after its burst, which it can only do if the particles took no draw from
        // GameRandom.
        var expectedDraw = GameRandom.Value;
        using var engine = new HeadlessEngine();
        var system = Scene.Active.Add(new Node()).Add(new ParticleSystem(Confetti with { Burst = 9, Speed = (50, 90) }));

        system.Play();
        engine.Run(0.4f);
        Assert.Equal((9, true), (system.ParticleCount, system.IsAlive));
        // The run adds up to 0.6 s, past the lifetime of 0.5 s, so the nine particles are dead.
        engine.Run(0.2f);

        Assert.True(system.IsStopped);
        Assert.Equal(expectedDraw, GameRandom.Value);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 10)]
    public void Only_an_unscaled_loop_emits_in_a_pause_and_stopping_lets_its_particles_live_on(bool unscaled, int inFlight)
    {
        using var engine = new HeadlessEngine();
        Time.Scale = 0;
        var system = Scene.Active.Add(new Node())
            .Add(new ParticleSystem(Confetti with { Rate = 20 }) { Loops = true, UsesUnscaledTime = unscaled });

        system.Play();
        // Two seconds are longer than a lifetime, so the count has levelled off: 20 a second times
        // 0.5 s leaves 10 in flight. Stop keeps those ten, and the next 0.6 s outlasts them.
        engine.Run(2);
        system.Stop();
        Assert.Equal(inFlight, system.ParticleCount);
        engine.Run(0.6f);

        Assert.False(system.IsAlive);
    }

    [Fact]
    public void Particles_follow_their_node()
    {
        using var engine = new HeadlessEngine();
        Scene.Active.Add(new Framing(Screen.Size / 2).NewCamera().Node);
        var system = Scene.Active.Add(new Node())
            .Add(new ParticleSystem(Confetti with { Burst = 1 }) { PlaysOnEnable = true });

        // The node moves only after the system was added, so the white pixel shows that drawing
        // uses its new place.
        system.Node.Position = Vector3.UnitX;
        engine.Step(2);

        using var picture = engine.Render();
        Assert.Equal(SKColors.White, picture.GetPixel(370, 480));
    }
}
