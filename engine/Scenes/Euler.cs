namespace Qel.Engine;

/// <summary>Rotations as degrees about z, then x, then y.</summary>
public static class Euler
{
    public static Quaternion Rotation(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

    public static Quaternion Rotation(Vector3 degrees) => Rotation(degrees.X, degrees.Y, degrees.Z);

    /// <summary>Each angle lies between -180 and 180.</summary>
    public static Vector3 ToEuler(this Quaternion q) => Vector3.RadiansToDegrees(new Vector3(
        MathF.Asin(Math.Clamp(2 * (q.W * q.X - q.Y * q.Z), -1, 1)),
        MathF.Atan2(2 * (q.W * q.Y + q.X * q.Z), 1 - 2 * (q.X * q.X + q.Y * q.Y)),
        MathF.Atan2(2 * (q.W * q.Z + q.X * q.Y), 1 - 2 * (q.X * q.X + q.Z * q.Z))));
}
