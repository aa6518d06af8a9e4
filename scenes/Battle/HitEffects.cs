/*
 * Builds the particle bursts that Fighters hands to a unit as its hit and death effects. Each
 * factory describes its emitters, and Burst adds them to the given node as one system, sorted
 * above the missiles. The node decides the place and scale, so a knockout, hung on the scaled
 * effects node, grows with the fighter.
 */
namespace Plenvara.Scenes;

/// <summary>The bursts that belong to a fighter: of a blow, a bottle and a knockout.</summary>
internal static class HitEffects
{
    public static ParticleSystem Blow(Node at) => Burst(at, Star(size: 1), new(Sprite.Load("effects/spark"))
    {
        Burst = 8,
        Speed = (220, 380),
        Drag = 5,
        Lifetime = (0.2f, 0.35f),
        PointsForward = true,
        Size = (0.5f, 0.9f),
        Colors = [Color.White, Palette.Gold],
    });

    /// <summary>
    /// The shards fly up and drop again: a gravity of 900 stops even the fastest, at 280, after
    /// about 0.31, within the shortest life of 0.35.
    /// </summary>
    public static ParticleSystem Glass(Node at) => Burst(at, Star(size: 0.7f), new(Sprite.Load("effects/shard"))
    {
        Burst = 10,
        Direction = (20, 160),
        Speed = (120, 280),
        Gravity = 900,
        Spin = (-500, 500),
        Lifetime = (0.35f, 0.55f),
        Size = (0.4f, 0.8f),
        Colors = [Color.White, Palette.Green],
    });

    public static ParticleSystem Knockout(Node at) => Burst(
        at,
        new(Sprite.Load("effects/puff"))
        {
            Burst = 9,
            Offset = new Vector2(0, 22),
            Area = new Vector2(80, 24),
            Direction = (10, 170),
            Speed = (40, 120),
            Drag = 3,
            Lifetime = (0.4f, 0.65f),
            Size = (0.5f, 0.95f),
            SizeOverLife = [0.3f, 1, 1.1f],
            Colors = [Color.White, Palette.Cream],
        },
        new(Sprite.Load("effects/hit_star"))
        {
            Burst = 4,
            Offset = new Vector2(0, 90),
            Direction = (40, 140),
            Speed = (140, 220),
            Gravity = 500,
            Spin = (-300, 300),
            Size = (0.22f, 0.32f),
        });

    /// <summary>
    /// The star is gone after 0.22, before the first glass shard fades at 0.35, so the flash gives
    /// way to the debris.
    /// </summary>
    private static ParticleEmitter Star(float size) => new(Sprite.Load("effects/hit_star"))
    {
        Burst = 1,
        Lifetime = 0.22f,
        Angle = (-25, 25),
        Size = size,
        SizeOverLife = [0.45f, 1, 0.9f, 0.6f],
    };

    private static ParticleSystem Burst(Node at, params ParticleEmitter[] emitters) =>
        at.Add(new ParticleSystem(emitters) { SortingOrder = FightOrder.Effects });
}
