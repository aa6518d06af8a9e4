namespace Qel.Engine;

/// <summary>A camera described by its picture: art on the plane z = 0 shows at its drawn size, times the zoom.</summary>
/// <param name="Origin">Where the world's origin shows, in screen units from the picture's bottom left.</param>
/// <param name="Distance">From the camera to that plane. Things as far again behind it move at half the speed.</param>
/// <param name="EyeHeight">The horizon's height in world units; the ground climbs towards it with distance.</param>
public sealed record Framing(Vector2 Origin, float Distance = 10, float EyeHeight = 0, float Zoom = 1)
{
    private float UnitSize => Sprite.UnitsPerWorldUnit * Zoom;

    private Vector2 VanishingPoint => Origin + new Vector2(0, EyeHeight * UnitSize);

    /// <summary>A camera on a new node, for the screen or for a texture.</summary>
    public Camera NewCamera(string name = "Camera", RenderTexture? target = null) =>
        new Node(name) { LocalPosition = new Vector3(0, EyeHeight, -Distance) }.Add(new Camera
        {
            TargetTexture = target,
            FocalLength = UnitSize * Distance,
            LensShift = VanishingPoint - (target?.Size ?? Screen.Size) / 2,
        });

    /// <summary>The scale at which art at a depth looks as large as on the plane z = 0.</summary>
    public float ScaleAt(float z) => (Distance + z) / Distance;

    /// <summary>The point at a depth that shows at a place of the picture.</summary>
    public Vector3 PointAt(Vector2 onScreen, float z = 0) =>
        new((onScreen - VanishingPoint) * (ScaleAt(z) / UnitSize) + new Vector2(0, EyeHeight), z);
}
