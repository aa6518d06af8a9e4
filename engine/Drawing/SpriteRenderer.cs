using SkiaSharp;

namespace Qel.Engine;

/// <summary>Shows flat art in the world, with its pivot on the node.</summary>
public sealed class SpriteRenderer(Sprite? sprite = null) : Component, IWorldDrawable
{
    private float _keptZoom;

    public Sprite? Sprite { get; set; } = sprite;

    public int SortingOrder { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>From 0 to 1: how far the art is washed out to white.</summary>
    public float Flash { get; set; }

    public bool FlipX { get; set; }

    void IWorldDrawable.Draw(Painter painter, in Placement placement)
    {
        if (Sprite is not { } art || Color.A <= 0) return;

        var toPicture = placement.Camera.Project(placement.LocalToView);
        var toArt = SKMatrix.CreateScale((FlipX ? -1 : 1) / Sprite.UnitsPerWorldUnit, -1 / Sprite.UnitsPerWorldUnit);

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

    // Follows the size on screen loosely, so that breathing and squashing don't have the art rasterised over and over.
    private float KeepZoom(float zoom)
    {
        if (zoom > _keptZoom * 1.15f || zoom < _keptZoom * 0.6f) _keptZoom = Math.Max(zoom, 0.25f);
        return _keptZoom;
    }
}
