/*
 * Lays touching chunks from left to right and keeps them in that order, so the first in the list
 * is the next to leave and the last is where a new one joins. Initialize measures against the view
 * once; after that UpdateScroll only counts two distances down by the scrolled amount, and moves
 * at most one chunk out and one in per call.
 */
using Ostrel.Runtime.Configs;
using static Ostrel.Runtime.Game.Road.CornerPoint;

namespace Ostrel.Runtime.Game.Road;

/// <summary>Keeps the view covered with road: chunks join beyond its right edge and leave beyond its left.</summary>
public sealed class LevelChunksScrollHandler(
    LevelScrollConfig config, ILevelChunksSpawner chunksSpawner, CameraFrustumHelper cameraFrustumHelper)
    : ILevelObjectsScrollHandler
{
    private readonly List<ChunkObject> _activeChunks = new(3);
    private float _mostLeftChunkDistanceToDespawn;
    private float _mostRightChunkDistanceToSpawn;

    public void Initialize()
    {
        var first = chunksSpawner.SpawnChunk();
        var center = first.Extents with { X = 0 };
        var leftCorner = first.GetCorner(center, Negative, Negative, Positive);
        first.SetCenterPoint(center + cameraFrustumHelper.GetPointToFrustumOffsetData(FrustumSide.Left, leftCorner).Move);
        _activeChunks.Add(first);
        // The first chunk's left corner now lies just outside the view, so after its full width
        // has scrolled by, its right corner is there.
        _mostLeftChunkDistanceToDespawn = 2 * first.Extents.X;

        // The spare road must outlast one sprinting frame, or the first update could already use
        // it up.
        var margin = config.SprintScrollSpeed * Time.Delta;
        var reach = ReachOf(first);
        while (!reach.PointExceedsFrustum || reach.DistanceToSide < margin) reach = ReachOf(AppendChunk());
        // If the last right corner is 5 units past the edge, an EdgeThreshold of 1 makes the next
        // chunk due after 4.
        _mostRightChunkDistanceToSpawn = reach.DistanceToSide;
    }

    public void UpdateScroll(float scrollDistance, Vector3 scrollVector)
    {
        // Chunks move before any is appended, because AppendChunk reads the last one's position.
        foreach (var chunk in _activeChunks) chunk.Node.Position += scrollVector;
        _mostLeftChunkDistanceToDespawn -= scrollDistance;
        _mostRightChunkDistanceToSpawn -= scrollDistance;

        if (_mostLeftChunkDistanceToDespawn <= 0)
        {
            // Added, not set, so that overshoot carries over: -0.2 and a next chunk 6 wide give
            // 5.8. The next chunk is read at index 1, before the removal.
            _mostLeftChunkDistanceToDespawn += 2 * _activeChunks[1].Extents.X;
            chunksSpawner.DespawnChunk(_activeChunks[0]);
            _activeChunks.RemoveAt(0);
        }

        if (_mostRightChunkDistanceToSpawn <= 0) _mostRightChunkDistanceToSpawn += 2 * AppendChunk().Extents.X;
    }

    public void Dispose() => _activeChunks.Clear();

    private PointToFrustumOffsetData ReachOf(ChunkObject chunk) =>
        cameraFrustumHelper.GetPointToFrustumOffsetData(FrustumSide.Right, chunk.GetCorner(Positive, Negative, Positive));

    /// <summary>The new chunk touches the last one, with the same bottom and the same near face.</summary>
    private ChunkObject AppendChunk()
    {
        var chunk = chunksSpawner.SpawnChunk();
        // A corner at x = 10 and a half width of 3 put the new centre at 13, whatever the last
        // chunk's size.
        chunk.SetCenterPoint(_activeChunks[^1].GetCorner(Positive, Negative, Negative) + chunk.Extents);
        _activeChunks.Add(chunk);
        return chunk;
    }
}
