using SkiaSharp;

namespace Qel.Engine;

/// <summary>A picture for the UI to show: a camera's live view, or a snapshot. Its size is in screen units.</summary>
public sealed class RenderTexture(float width, float height)
{
    private bool _isBeingDrawn;

    public Vector2 Size { get; } = new(width, height);

    /// <summary>A flat colour under whatever else it shows.</summary>
    public Color Fill { get; init; } = Color.Clear;

    internal Camera? Camera { get; set; }

    internal SKImage? Snapshot { get; init; }

    // A live view is drawn straight into place, which keeps it sharp and needs no surface of its own.
    internal void Draw(Painter painter, SKRect destination, Color tint)
    {
        if (Fill.A > 0) painter.Canvas.DrawRect(destination, Brush.Fill(Fill * tint));
        if (Snapshot is not null) painter.DrawImage(Snapshot, destination, tint);
        if (Camera is not { IsRunning: true } camera || _isBeingDrawn) return;

        var canvas = painter.Canvas;
        var saved = canvas.Save();
        canvas.ClipRect(destination);
        painter.SaveFaded(tint.A);
        canvas.Translate(destination.Left, destination.Top);
        canvas.Scale(destination.Width / camera.PictureSize.X, destination.Height / camera.PictureSize.Y);

        // The camera may see the very canvas that shows its texture.
        _isBeingDrawn = true;
        camera.Draw(painter);
        _isBeingDrawn = false;
        canvas.RestoreToCount(saved);
    }
}
