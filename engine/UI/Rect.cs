using SkiaSharp;

namespace Qel.Engine;

/// <summary>A rectangle with y pointing up, given by its bottom left corner and its size.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Rect(float x, float y, float width, float height) : this(new Vector2(x, y), new Vector2(width, height)) { }

    public Vector2 Max => Min + Size;

    public Vector2 Center => Min + Size / 2;

    public float Width => Size.X;

    public float Height => Size.Y;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X < Max.X && point.Y >= Min.Y && point.Y < Max.Y;

    /// <summary>The same rectangle with y pointing down.</summary>
    internal SKRect ToSkia() => new(Min.X, -Max.Y, Max.X, -Min.Y);
}
