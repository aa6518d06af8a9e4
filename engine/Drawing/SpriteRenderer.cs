using SkiaSharp;

namespace Qel.Engine;

/// <summary>Shows flat art in the world, with its pivot on the node.</summary>
public sealed class SpriteRenderer(Sprite? sprite = null) : Component, IWorldDrawable
{
    private float _keptZoom;

    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Shown, as drawn, while the node is turned away. Without one the front shows mirrored.</summary>
    public Sprite? BackSprite { get; set; }

    /// <summary>Not shown while the node is turned away, like a face.</summary>
    public bool IsOneSided { get; set; }

    /// <summary>
    /// The share of its width that the piece keeps when turned side-on about y. At 0 it is a card;
    /// above that it faces the camera, and at 1 it is as round as a ball.
    /// </summary>
    public float Roundness { get; set; }

    public int SortingOrder { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>From 0 to 1: how far the art is washed out to white.</summary>
    public float Flash { get; set; }

    public bool FlipX { get; set; }

    void IWorldDrawable.Draw(Painter painter, in Placement placement)
    {
        var seen = placement.LocalToView;
        var isTurnedAway = seen.M33 < 0;
        var art = isTurnedAway ? BackSprite ?? Sprite : Sprite;
        if (art is null || Color.A <= 0 || (isTurnedAway && IsOneSided)) return;

        var isMirrored = FlipX ^ (isTurnedAway && BackSprite is not null);
        var toPicture = placement.Camera.Project(Roundness > 0 ? FacingCamera(seen) : seen);
        var toArt = SKMatrix.CreateScale((isMirrored ? -1 : 1) / Sprite.UnitsPerWorldUnit, -1 / Sprite.UnitsPerWorldUnit);

        var canvas = painter.Canvas;
        canvas.Save();
        canvas.Concat(toPicture.PreConcat(toArt));
        if (!canvas.QuickReject(art.Bounds))
        {
            var flash = Math.Max(Flash, placement.Flash);
            painter.DrawSprite(art, art.Bounds, Color * placement.Tint, KeepZoom(placement.Zoom), flash);
        }

        canvas.Restore();
    }

    private Matrix4x4 FacingCamera(Matrix4x4 seen)
    {
        var (right, up) = (seen.X.AsVector3(), seen.Y.AsVector3());
        if (up.AsVector2() == Vector2.Zero || right == Vector3.Zero) return seen;

        var facing = Vector3.Normalize(Vector3.Cross(right, up)).Z;
        var width = right.Length() * MathF.CopySign(float.Lerp(Roundness, 1, Math.Abs(facing)), facing);
        var upright = Vector2.Normalize(up.AsVector2());
        seen.X = new Vector4(upright.Y * width, -upright.X * width, 0, 0);
        seen.Y = new Vector4(upright * up.Length(), 0, 0);
        return seen;
    }

    // Follows the size on screen loosely, so that breathing and squashing don't have the art rasterised over and over.
    private float KeepZoom(float zoom)
    {
        if (zoom > _keptZoom * 1.15f || zoom < _keptZoom * 0.6f) _keptZoom = Math.Max(zoom, 0.25f);
        return _keptZoom;
    }
}
