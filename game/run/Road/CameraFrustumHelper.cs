namespace Ostrel.Runtime.Game.Road;

public enum FrustumSide : byte { Left, Right }

/// <summary>The move along x that puts a point just outside one side of the view, and whether it is outside already.</summary>
public readonly record struct PointToFrustumOffsetData(Vector3 DirectionToSide, float DistanceToSide, bool PointExceedsFrustum)
{
    public Vector3 Move => DirectionToSide * DistanceToSide;
}

/// <summary>Knows the left and right edges of the battle camera's view. The camera must stay put.</summary>
public sealed class CameraFrustumHelper(Camera worldCamera) : Component, IInitializable, ICameraTransformProvider
{
    /// <summary>How far beyond the view's edge the road's things appear and disappear.</summary>
    public const float EdgeThreshold = 1;

    private Plane[] _frustumSidePlanes = [];

    public Node Transform => worldCamera.Node;

    public void Initialize() => _frustumSidePlanes = worldCamera.CalculateFrustumPlanes()[..2];

    public PointToFrustumOffsetData GetPointToFrustumOffsetData(
        FrustumSide side, Vector3 point, float thresholdOffset = EdgeThreshold)
    {
        var plane = _frustumSidePlanes[(int)side];
        var height = Plane.DotCoordinate(plane, point);
        var sign = height > 0 ? 1 : -1;
        var direction = new Vector3(side == FrustumSide.Left ? -sign : sign, 0, 0);
        var slope = Vector3.Dot(plane.Normal, direction);
        var toPlane = Math.Abs(slope) < 8 * float.Epsilon ? 0 : -height / slope;
        return new PointToFrustumOffsetData(direction, toPlane + sign * thresholdOffset, PointExceedsFrustum: sign < 0);
    }
}
