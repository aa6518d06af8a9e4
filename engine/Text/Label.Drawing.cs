/*
 * Draws the label's fitted TextBlock with the canvas moved to the area's top left corner. Letters
 * go straight to the canvas, or through _still while the scale changes between draws or an
 * outlined text is faded. Pictures follow in a separate pass over the runs, on top of the letters.
 */
using SkiaSharp;

namespace Qel.Engine;

public sealed partial class Label
{
    private readonly TextStill _still = new();
    private float? _drawnScale;

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>How far the outline reaches beyond the letters.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>How far below the letters the outline is drawn a second time, as a hard shadow.</summary>
    public float OutlineDrop { get; set; }

    protected override void Draw(Painter painter, SKRect area, float opacity)
    {
        if (_text.Length == 0 || opacity <= 0) return;

        var (canvas, block) = (painter.Canvas, Block);
        var saved = canvas.Save();
        canvas.Translate(area.Left, area.Top);
        var matrix = canvas.TotalMatrix;
        // The square root of the determinant gives the scale whatever the rotation: a canvas
        // enlarged 2 by 2 has a determinant of 4 and a scale of 2.
        var scale = MathF.Sqrt(MathF.Abs(matrix.ScaleX * matrix.ScaleY - matrix.SkewX * matrix.SkewY));
        var isZooming = _drawnScale is { } drawn && drawn != scale;
        _drawnScale = scale;

        // Faded one by one, the outline would show through the letters.
        if (isZooming || (OutlineWidth > 0 && opacity < 1))
            _still.Draw(painter, this, Reach(block), scale, isZooming, opacity);
        else DrawLetters(canvas, block, opacity);

        foreach (var run in block.Runs) run.DrawPicture(painter, opacity);
        canvas.RestoreToCount(saved);
    }

    internal void DrawLetters(SKCanvas canvas, TextBlock block, float opacity)
    {
        // The outlines of all runs come first, so none covers a neighbour's letters.
        if (OutlineWidth > 0) DrawOutline(canvas, block);
        foreach (var run in block.Runs)
        {
            var color = run.Format.Color ?? Color.WithAlpha(1);
            run.DrawGlyphs(canvas, Brush.Fill(color.WithAlpha(color.A * opacity)));
        }
    }

    private void DrawOutline(SKCanvas canvas, TextBlock block)
    {
        var shrink = block.FontSize / FontSize;
        // Half of a stroke falls inside the letter, hence the doubling: width 4 at a fitted size
        // of 15 out of 20 gives a stroke of 6, of which 3 reach outwards.
        var stroke = Brush.Stroke(OutlineColor, 2 * OutlineWidth * shrink);
        foreach (var run in block.Runs)
        {
            run.DrawGlyphs(canvas, stroke);
            if (OutlineDrop > 0) run.DrawGlyphs(canvas, stroke, OutlineDrop * shrink);
        }
    }

    private SKRect Reach(TextBlock block)
    {
        var reach = SKRect.Empty;
        foreach (var run in block.Runs) reach = reach.IsEmpty ? run.Bounds : SKRect.Union(reach, run.Bounds);
        var margin = OutlineWidth + OutlineDrop + block.FontSize / 4;
        return SKRect.Inflate(reach, margin, margin);
    }
}
