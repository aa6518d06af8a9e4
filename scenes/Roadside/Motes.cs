/*
 * Makes the emitter settings that the roadside figures pass to their Cutout: Twinkle and Smoke set
 * a Rate and go to Aura, while Fountain sets a Burst and waits for a greeting clip to play it.
 */
namespace Plenvara.Scenes;

/// <summary>The particles around road objects. Heights are art units above the foot.</summary>
internal static class Motes
{
    public static ParticleEmitter Twinkle(float height, Color color) => new(Sprite.Load("effects/sparkle"))
    {
        Rate = 4,
        Offset = new Vector2(0, height),
        Area = new Vector2(150, 130),
        Lifetime = 0.9f,
        Size = (0.3f, 0.6f),
        SizeOverLife = [0, 1, 0],
        Colors = [color, Color.White],
    };

    /// <summary>
    /// The direction is the middle of a cone 30 wide, so the ambulance's 25 gives 10 to 40.
    /// </summary>
    public static ParticleEmitter Smoke(Vector2 from, float direction, Color color) => new(Sprite.Load("effects/puff"))
    {
        Rate = 3,
        Offset = from,
        Direction = (direction - 15, direction + 15),
        Speed = (25, 45),
        Spin = (-60, 60),
        Lifetime = 0.9f,
        Size = (0.3f, 0.45f),
        SizeOverLife = [0.3f, 1, 1.2f],
        Colors = [color.WithAlpha(0.7f)],
    };

    /// <summary>
    /// Particles leave at up to 280 and gravity of 520 turns them within about 0.54 seconds, so
    /// even the shortest life of 0.7 shows them falling.
    /// </summary>
    public static ParticleEmitter Fountain(string art, float height, params Color[] colors) => new(Sprite.Load($"effects/{art}"))
    {
        Burst = 14,
        Offset = new Vector2(0, height),
        Area = new Vector2(70, 30),
        Direction = (40, 140),
        Speed = (140, 280),
        Gravity = 520,
        Spin = (-300, 300),
        Lifetime = (0.7f, 1),
        Size = (0.45f, 0.8f),
        Colors = colors,
    };
}
