using Ostrel.Runtime.Configs;
using static Ostrel.Runtime.Game.Road.CornerPoint;

namespace Ostrel.Runtime.Game.Road;

/// <summary>Puts an event's object on the road, out of sight.</summary>
public interface ILevelEventObjectsPlacer
{
    /// <summary>Answers how far the road must scroll to bring the object's centre to x = 0.</summary>
    float PlaceEventObject(EventObject eventObject, float forwardOffsetFromRoadCenterToObjectEdge);
}

/// <summary>Carries event objects along the road, and returns each to its pool when it has passed.</summary>
public sealed class EventObjectsScrollHandler(LevelScrollConfig config, CameraFrustumHelper cameraFrustumHelper)
    : ILevelObjectsScrollHandler, ILevelEventObjectsPlacer
{
    private readonly List<EventObject> _activeEventObjects = new(3);
    private float _mostLeftObjectDistanceToDespawn;

    public void Initialize() { }

    public float PlaceEventObject(EventObject eventObject, float forwardOffsetFromRoadCenterToObjectEdge)
    {
        var extents = eventObject.Extents;
        var center = config.RoadCenterOffset + new Vector3(0, extents.Y, forwardOffsetFromRoadCenterToObjectEdge + extents.Z);
        var leftCorner = eventObject.GetCorner(center, Negative, Negative, Positive);
        center += cameraFrustumHelper.GetPointToFrustumOffsetData(FrustumSide.Right, leftCorner).Move;
        eventObject.SetCenterPoint(center);

        _activeEventObjects.Add(eventObject);
        if (_activeEventObjects.Count == 1) _mostLeftObjectDistanceToDespawn = 2 * center.X;
        return center.X;
    }

    public void UpdateScroll(float scrollDistance, Vector3 scrollVector)
    {
        if (_activeEventObjects.Count == 0) return;

        foreach (var eventObject in _activeEventObjects) eventObject.Node.Position += scrollVector;
        _mostLeftObjectDistanceToDespawn -= scrollDistance;
        if (_mostLeftObjectDistanceToDespawn > 0) return;

        // The mirror of its entry point is still in sight when x = 0 lies to the right of the view's middle.
        var rest = WayOut(_activeEventObjects[0]);
        if (!rest.PointExceedsFrustum)
        {
            _mostLeftObjectDistanceToDespawn = rest.DistanceToSide;
            return;
        }

        _activeEventObjects[0].DeSpawn();
        _activeEventObjects.RemoveAt(0);
        if (_activeEventObjects.Count > 0) _mostLeftObjectDistanceToDespawn = WayOut(_activeEventObjects[0]).DistanceToSide;
    }

    public void Dispose() => _activeEventObjects.Clear();

    private PointToFrustumOffsetData WayOut(EventObject eventObject) =>
        cameraFrustumHelper.GetPointToFrustumOffsetData(FrustumSide.Left, eventObject.GetCorner(Positive, Negative, Positive));
}
