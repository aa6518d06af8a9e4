namespace Qel.Engine;

/// <summary>A number that each particle draws for itself, between two bounds. Write it as <c>3</c> or as <c>(2, 4)</c>.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) bounds) => new(bounds.Min, bounds.Max);

    internal float Draw(Random random) => float.Lerp(Min, Max, random.NextSingle());
}
