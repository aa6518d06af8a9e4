namespace Ostrel.Runtime.Extensions;

/// <summary>Copies of a vector with one component replaced.</summary>
public static class Vector3Extensions
{
    public static Vector3 WithX(this Vector3 vector, float x) => vector with { X = x };

    public static Vector3 WithY(this Vector3 vector, float y) => vector with { Y = y };

    public static Vector3 WithZ(this Vector3 vector, float z) => vector with { Z = z };
}
