/*
 * Draws one particle's random traits from its emitter at construction, then reads the rules its
 * fellows share, such as gravity and drag, from that emitter as it flies. ParticleSystem calls
 * Advance by reference, since this is a struct and a copy would take the new state with it, and
 * drops the particle once that returns false. Draw only reads the state, and turns it into a
 * place, a size and a tint on the canvas.
 */
namespace Qel.Engine;

/// <summary>One particle in flight, in units of art around its system's node.</summary>
internal struct Particle(ParticleEmitter emitter, Random random)
{
    // Every distinct tint costs a colour filter, so a changing one moves in steps.
    private const float TintSteps = 12;

    /// <summary>
    /// The initializers run from top to bottom on one shared generator, so reordering them changes
    /// what a given seed yields.
    /// </summary>
    private readonly float _lifetime = emitter.Lifetime.Draw(random);
    private readonly float _spin = emitter.Spin.Draw(random);
    private readonly float _size = emitter.Size.Draw(random);
    private readonly Color _color = emitter.Colors[random.Next(emitter.Colors.Length)];
    private Vector2 _position = emitter.Offset + emitter.Area * PointInUnitSquare(random);
    private Vector2 _velocity = Heading(emitter.Direction.Draw(random)) * emitter.Speed.Draw(random);
    private float _angle = emitter.Angle.Draw(random);
    private float _age;

    private Sprite Sprite { get; } = emitter.Sprites[random.Next(emitter.Sprites.Length)];

    /// <summary>False once its life is over.</summary>
    public bool Advance(float seconds)
    {
        // Drag as an exponential slows by the same share at any frame rate: at 1, two steps of
        // half a second keep 0.61 * 0.61, about 0.37. The position then moves by the new velocity.
        _velocity = (_velocity - new Vector2(0, emitter.Gravity * seconds)) * MathF.Exp(-emitter.Drag * seconds);
        _position += _velocity * seconds;
        _angle += _spin * seconds;
        _age += seconds;
        return _age < _lifetime;
    }

    public readonly void Draw(Painter painter, Color tint, float zoom)
    {
        var life = _age / _lifetime;
        var size = _size * Sample(emitter.SizeOverLife, life, float.Lerp);
        // Only the colour is stepped: a life of 0.8 gives 9.6, so 10 / 12. Alpha comes from the
        // exact life, so fading stays smooth.
        var color = Sample(emitter.ColorOverLife, MathF.Round(life * TintSteps) / TintSteps, Color.Lerp)
            .WithAlpha(Sample(emitter.ColorOverLife, life, Color.Lerp).A);
        var heading = emitter.PointsForward ? float.RadiansToDegrees(MathF.Atan2(_velocity.Y, _velocity.X)) : 0;

        var canvas = painter.Canvas;
        canvas.Save();
        // The canvas has y pointing down, so the height and both angles change sign.
        canvas.Translate(_position.X, -_position.Y);
        canvas.RotateDegrees(-_angle - heading);
        canvas.Scale(size);
        painter.DrawSprite(Sprite, Sprite.Bounds, _color * color * tint, zoom * emitter.Size.Max);
        canvas.Restore();
    }

    private static Vector2 PointInUnitSquare(Random random) => new(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f);

    private static Vector2 Heading(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));

    /// <summary>
    /// Four keys at a life of 0.5 give place 1.5, halfway between keys 1 and 2. Stepping can round
    /// life up to 1, where Math.Min keeps the second index on the last key.
    /// </summary>
    private static T Sample<T>(T[] keys, float life, Func<T, T, float, T> lerp)
    {
        var place = life * (keys.Length - 1);
        var before = (int)place;
        return lerp(keys[before], keys[Math.Min(before + 1, keys.Length - 1)], place - before);
    }
}
