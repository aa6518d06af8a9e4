namespace Qel.Engine;

/// <summary>
/// The room kept free inside a rectangle's edges. A number is the same all round; a pair is (sides, top and bottom).
/// </summary>
public readonly record struct Padding(float Left, float Top, float Right, float Bottom)
{
    public Vector2 Size => new(Left + Right, Top + Bottom);

    public static implicit operator Padding(float all) => new(all, all, all, all);

    public static implicit operator Padding((float X, float Y) pair) => new(pair.X, pair.Y, pair.X, pair.Y);
}
