using SkiaSharp;

namespace Qel.Engine;

/// <summary>How a part-filled image grows: from the left, or clockwise from the top.</summary>
public enum FillMethod { Horizontal, Radial }

/// <summary>
/// Shows a sprite, tinted by its colour; without one it shows nothing. Pointers pass through it unless told otherwise.
/// </summary>
public sealed class Image : Graphic, ILayoutContent
{
    private (SKRect Area, float Amount) _sectorFor;
    private SKPath? _sector;

    public Image(Sprite? sprite = null)
    {
        Sprite = sprite;
        IsRaycastTarget = false;
    }

    public Sprite? Sprite { get; set => Reshape(ref field, value); }

    /// <summary>Fits the sprite in the middle of the rectangle rather than stretching it.</summary>
    public bool KeepsAspect { get; set; } = true;

    public FillMethod FillMethod { get; init; }

    public float FillAmount { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    float ILayoutContent.MeasureWidth() => Sprite?.Size.X ?? 0;

    float ILayoutContent.MeasureHeight(float width) => Sprite?.Size.Y ?? 0;

    protected override void Draw(Painter painter, SKRect area, float opacity)
    {
        if (Sprite is not { } sprite || area.Width <= 0 || area.Height <= 0 || FillAmount <= 0 || opacity <= 0) return;

        if (KeepsAspect) area = area.AspectFit(sprite.Bounds.Size);
        painter.Canvas.Save();
        if (FillAmount < 1) ClipToFill(painter.Canvas, area);
        var zoom = Math.Max(area.Width / sprite.Size.X, area.Height / sprite.Size.Y);
        painter.DrawSprite(sprite, area, Color.WithAlpha(opacity), zoom);
        painter.Canvas.Restore();
    }

    protected override void OnDestroy() => _sector?.Dispose();

    private void ClipToFill(SKCanvas canvas, SKRect area)
    {
        if (FillMethod == FillMethod.Radial) canvas.ClipPath(Sector(area), antialias: true);
        else canvas.ClipRect(area with { Right = area.Left + area.Width * FillAmount });
    }

    private SKPath Sector(SKRect area)
    {
        if (_sector is not null && _sectorFor == (area, FillAmount)) return _sector;

        using var path = new SKPathBuilder();
        path.MoveTo(area.MidX, area.MidY);
        path.ArcTo(SKRect.Inflate(area, area.Width, area.Height), -90, 360 * FillAmount, forceMoveTo: false);
        path.Close();
        _sector?.Dispose();
        _sectorFor = (area, FillAmount);
        return _sector = path.Detach();
    }
}
