namespace Qel.Engine;

/// <summary>Shapes a motion's progress by a standard <see cref="Ease"/> or a designer's <see cref="Curve"/>.</summary>
/// <param name="ease">The shape.</param>
/// <param name="amplitude">How far a back or elastic ease overshoots, or how often a flash goes there; 0 is the usual.</param>
/// <param name="period">The share of the motion that one swing of an elastic ease takes; 0 is the usual.</param>
public readonly struct Easing(Ease ease, float amplitude = 0, float period = 0)
{
    private Curve? Curve { get; init; }

    public static implicit operator Easing(Ease ease) => new(ease);

    public static implicit operator Easing(Curve curve) => new() { Curve = curve };

    /// <summary>A curve is stretched so that its last point falls on the motion's end.</summary>
    public float Evaluate(float t)
    {
        if (Curve is not null) return Curve.Evaluate(t * Curve.End);
        if (t <= 0) return 0;
        if (t >= 1) return 1;

        return ease switch
        {
            Ease.Default => Shape(Ease.OutQuad, t),
            Ease.Linear => t,
            Ease.Flash => Flash(t),
            > Ease.Flash => Shape(Ease.InQuad + (ease - Ease.InFlash), Flash(t)),
            _ => Shape(ease, t),
        };
    }

    // Each family comes as in, out and in-out; the last two are the first one mirrored.
    private float Shape(Ease shape, float t)
    {
        var form = (shape - Ease.InSine) % 3;
        var family = shape - form;
        return form switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < 0.5f ? In(family, 2 * t) / 2 : 1 - In(family, 2 - 2 * t) / 2,
        };
    }

    private float In(Ease family, float t) => family switch
    {
        Ease.InSine => 1 - float.CosPi(t / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InExpo => float.Exp2(10 * (t - 1)),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InElastic => Elastic(t, Math.Max(1, amplitude), period > 0 ? period : 0.3f),
        Ease.InBack => t * t * (t + (amplitude > 0 ? amplitude : 1.70158f) * (t - 1)),
        _ => Bounce(t),
    };

    private static float Elastic(float t, float height, float swing) =>
        height * float.Exp2(10 * (t - 1)) * MathF.Sin(MathF.Tau * (1 - t) / swing + MathF.Asin(1 / height));

    // Four parabolas, each twice as wide as the one before; the last is cut off at its top.
    private static float Bounce(float t)
    {
        var x = t * 2.75f;
        var (centre, radius) = x switch
        {
            < 0.25f => (0.125f, 0.125f),
            < 0.75f => (0.5f, 0.25f),
            < 1.75f => (1.25f, 0.5f),
            _ => (2.75f, 1f),
        };
        return radius * radius - (x - centre) * (x - centre);
    }

    private float Flash(float t)
    {
        var strokes = 2 * Math.Max(1, MathF.Round(amplitude)) - 1;
        return 1 - Math.Abs(t * strokes % 2 - 1);
    }
}
