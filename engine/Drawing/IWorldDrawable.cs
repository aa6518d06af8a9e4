namespace Qel.Engine;

/// <summary>A component that cameras draw: by ascending sorting order, then from far to near, then in tree order.</summary>
internal interface IWorldDrawable
{
    int SortingOrder { get; }

    void Draw(Painter painter, in Placement placement);
}

/// <summary>How a camera sees a node, and what the groups above the node do to its colours.</summary>
internal readonly record struct Placement(Camera Camera, Matrix4x4 LocalToView, Color Tint, float Flash)
{
    /// <summary>How many screen units one unit of art covers on the node.</summary>
    public float Zoom => Math.Max(LocalToView.X.Length(), LocalToView.Y.Length())
        * Camera.FocalLength / (LocalToView.M43 * Sprite.UnitsPerWorldUnit);
}
