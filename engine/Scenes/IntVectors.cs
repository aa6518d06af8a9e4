namespace Qel.Engine;

/// <summary>A vector of two whole numbers.</summary>
public readonly record struct Vector2Int(int X, int Y);

/// <summary>A vector of three whole numbers.</summary>
public readonly record struct Vector3Int(int X, int Y, int Z);
