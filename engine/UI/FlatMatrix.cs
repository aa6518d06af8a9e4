using SkiaSharp;

namespace Qel.Engine;

/// <summary>Takes transforms to the plane in which the UI is drawn and touched.</summary>
internal static class FlatMatrix
{
    public static Matrix3x2 FlipY => Matrix3x2.CreateScale(1, -1);

    public static Matrix3x2 Flatten(this Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);

    public static Matrix3x2 Flatten(this SKMatrix m) => new(m.ScaleX, m.SkewY, m.SkewX, m.ScaleY, m.TransX, m.TransY);

    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
}
