using Ostrel.Runtime.Utils.Pools;

namespace Ostrel.Runtime.Game.Road;

/// <summary>The low or the high end of a box on one axis.</summary>
public enum CornerPoint : sbyte { Negative = -1, Positive = 1 }

/// <summary>A box by its centre and its half sizes.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 Extents);

/// <summary>A pooled piece of the road. Its box follows the node's position, but neither its rotation nor its scale.</summary>
[PoolSize(2, 4)]
public class ChunkObject : BaseMonoPoolable
{
    public required Bounds ChunkBounds { get; init; }

    public Vector3 Extents => ChunkBounds.Extents;

    public Vector3 GetCenterPoint() => Node.Position + ChunkBounds.Center;

    public void SetCenterPoint(Vector3 point) => Node.Position = point - ChunkBounds.Center;

    public Vector3 GetCorner(CornerPoint x, CornerPoint y, CornerPoint z) => GetCorner(GetCenterPoint(), x, y, z);

    public Vector3 GetCorner(Vector3 targetCenterPoint, CornerPoint x, CornerPoint y, CornerPoint z) =>
        targetCenterPoint + Extents * new Vector3((float)x, (float)y, (float)z);
}
