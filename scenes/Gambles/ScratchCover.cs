using Ostrel.Runtime.UI;
using SkiaSharp;

namespace Plenvara.Scenes;

/// <summary>Foil that a coin rubs away in a zigzag from top to bottom, as <see cref="State"/> goes from 0 to 1.</summary>
internal sealed class ScratchCover : Graphic, IScratchCover
{
    private const int Strokes = 7;
    private const float CoinSide = 44;

    /// <summary>After this much, the coin is lifted and the last crumbs fade.</summary>
    private const float RubbedAt = 0.88f;

    private readonly Sprite _foil = Sprite.Load("popups/scratch_cover");
    private readonly Sprite _coin = Sprite.Load("icons/coin");
    private readonly SKPaint _eraser = Eraser();

    public float State { get; set; }

    protected override void Draw(Painter painter, SKRect area, float opacity)
    {
        var zoom = area.Width / _foil.Size.X;
        if (State <= 0) painter.DrawSprite(_foil, area, Color.WithAlpha(opacity), zoom);
        if (State is <= 0 or >= 1) return;

        var tint = Color.WithAlpha(opacity * Math.Min(1, (1 - State) / (1 - RubbedAt)));
        painter.Canvas.SaveLayer(area, null);
        painter.DrawSprite(_foil, area, tint, zoom);
        var tip = Rub(painter.Canvas, area, Math.Min(1, State / RubbedAt) * Strokes);
        painter.Canvas.Restore();
        painter.DrawSprite(_coin, SKRect.Create(tip.X - CoinSide / 2, tip.Y - CoinSide / 2, CoinSide, CoinSide), tint);
    }

    protected override void OnDestroy() => _eraser.Dispose();

    /// <summary>What the coin rubs with: it clears the foil's picture to what lies under it.</summary>
    internal static SKPaint Eraser() => new()
    {
        IsAntialias = true,
        IsStroke = true,
        StrokeCap = SKStrokeCap.Round,
        BlendMode = SKBlendMode.Clear,
    };

    private static Vector2 Turn(SKRect area, int index) => new(
        area.Left + area.Width * (index % 2 == 0 ? 0.14f : 0.86f),
        area.Top + area.Height * float.Lerp(0.12f, 0.88f, (float)index / Strokes));

    /// <summary>Erases that many strokes, and answers where the coin has got to.</summary>
    private Vector2 Rub(SKCanvas canvas, SKRect area, float strokes)
    {
        _eraser.StrokeWidth = area.Height * 0.19f;
        var tip = Turn(area, 0);
        for (var i = 0; i < strokes; i++)
        {
            var from = Turn(area, i);
            tip = Vector2.Lerp(from, Turn(area, i + 1), Math.Min(1, strokes - i));
            canvas.DrawLine(from.X, from.Y, tip.X, tip.Y, _eraser);
        }

        return tip;
    }
}
