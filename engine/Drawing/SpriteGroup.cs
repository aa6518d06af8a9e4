namespace Qel.Engine;

/// <summary>Makes one figure of the art on and below its node: it is sorted, tinted, flashed and faded as a whole.</summary>
public sealed class SpriteGroup : Component, IWorldDrawable
{
    /// <summary>The group's place among other things. Its members' own orders only count inside it.</summary>
    public int SortingOrder { get; set; }

    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>From 0 to 1: how far the figure is washed out to white.</summary>
    public float Flash { get; set; }

    void IWorldDrawable.Draw(Painter painter, in Placement placement)
    {
        if (Alpha <= 0) return;

        var tint = placement.Tint * Color.WithAlpha(1);
        painter.SaveFaded(Alpha);
        placement.Camera.DrawList.DrawMembers(this, painter, tint, Math.Max(placement.Flash, Flash));
        painter.Canvas.Restore();
    }
}
