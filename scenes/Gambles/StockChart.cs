using SkiaSharp;

namespace Plenvara.Scenes;

/// <summary>A price line over a grid, gold while it dithers and in the outcome's colour once it has decided.</summary>
/// <param name="prices">From 0 at the bottom to 1 at the top.</param>
internal sealed class StockChart(float[] prices, int decidesAt, Color outcome) : Graphic
{
    private const int GridLines = 5;
    internal const float LineWidth = 7;

    /// <summary>How many legs of the line are drawn, the last perhaps in part.</summary>
    public float Reach { get; set; }

    protected override void Draw(Painter painter, SKRect area, float opacity)
    {
        var canvas = painter.Canvas;
        for (var i = 0; i < GridLines; i++)
        {
            var y = area.Top + area.Height * i / (GridLines - 1);
            var strength = i == GridLines / 2 ? 0.35f : 0.1f;
            canvas.DrawLine(area.Left, y, area.Right, y, Brush.Stroke(Color.White.WithAlpha(strength * opacity), 2));
        }

        var color = (Reach > decidesAt ? outcome : Palette.Gold).WithAlpha(opacity);
        var tip = Point(area, 0);
        for (var i = 0; i < Math.Min(Reach, prices.Length - 1); i++)
        {
            var from = Point(area, i);
            tip = Vector2.Lerp(from, Point(area, i + 1), Math.Min(1, Reach - i));
            canvas.DrawCircle(from.X, from.Y, LineWidth / 2, Brush.Fill(color));
            canvas.DrawLine(from.X, from.Y, tip.X, tip.Y, Brush.Stroke(color, LineWidth));
        }

        canvas.DrawCircle(tip.X, tip.Y, 16, Brush.Fill(color.WithAlpha(0.35f)));
        canvas.DrawCircle(tip.X, tip.Y, 8, Brush.Fill(Color.White.WithAlpha(opacity)));
    }

    private Vector2 Point(SKRect area, int index) =>
        new(area.Left + area.Width * index / (prices.Length - 1), area.Bottom - area.Height * prices[index]);
}
