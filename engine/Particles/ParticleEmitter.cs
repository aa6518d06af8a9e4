namespace Qel.Engine;

/// <summary>One kind of particle and how it is thrown. Lengths are in units of art, with y up, and angles in degrees.</summary>
/// <param name="Sprites">Each particle takes one at random.</param>
public sealed record ParticleEmitter(params Sprite[] Sprites)
{
    /// <summary>How many are thrown at once when the system plays.</summary>
    public int Burst { get; init; }

    /// <summary>How many are thrown each second, for as long as the system emits.</summary>
    public float Rate { get; init; }

    public Spread Lifetime { get; init; } = 0.6f;

    /// <summary>The middle of the box in which they start.</summary>
    public Vector2 Offset { get; init; }

    /// <summary>The size of that box.</summary>
    public Vector2 Area { get; init; }

    /// <summary>0 is to the right and 90 is up.</summary>
    public Spread Direction { get; init; } = (0, 360);

    public Spread Speed { get; init; }

    /// <summary>The downward pull, in units a second squared.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly they slow down: at 1 they keep about a third of their speed after a second.</summary>
    public float Drag { get; init; }

    public Spread Angle { get; init; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; init; }

    /// <summary>Turns the art's right side the way the particle flies, as for a spark.</summary>
    public bool PointsForward { get; init; }

    public Spread Size { get; init; } = 1;

    /// <summary>Each particle takes one at random as its tint.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>Factors of the size, spaced evenly from birth to death.</summary>
    public float[] SizeOverLife { get; init; } = [1];

    /// <summary>Factors of the tint, spaced evenly from birth to death. By default particles fade at the end.</summary>
    public Color[] ColorOverLife { get; init; } = [Color.White, Color.White, Color.White, Color.White.WithAlpha(0)];
}
