namespace Qel.Engine;

/// <summary>
/// What clips add to a node's own transform. Kept apart from it, so that clips never fight layout, tweens or code.
/// </summary>
internal readonly record struct Pose(Vector3 Offset, Vector3 Degrees, Vector3 Scale)
{
    public static Pose Rest => new(Vector3.Zero, Vector3.Zero, Vector3.One);

    public Quaternion Rotation => Degrees == Vector3.Zero ? Quaternion.Identity : Euler.Rotation(Degrees);
}
