namespace Corvane.Gameplay.Common;

/// <summary>Holds its node at a world rotation, in degrees, whatever its parents do.</summary>
public sealed class RotationLocker(Vector3 lockedRotation) : Component, ILateUpdatable
{
    void ILateUpdatable.LateUpdate() => Node.Rotation = Euler.Rotation(lockedRotation);
}
