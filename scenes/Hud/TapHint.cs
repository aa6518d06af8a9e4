using Qel.Core;

namespace Plenvara.Scenes;

/// <summary>How something that is no kit button says that it can be pressed, and that it has been.</summary>
public static class TapHint
{
    /// <summary>A hand that keeps tapping. It starts switched off.</summary>
    public static RectNode Build()
    {
        var hand = Theme.Icon("tap", 64);
        var tapping = new Clip(0.8f, loops: true)
            .Scale(hand, (0.3f, 1.1f), (0.45f, 0.85f, Ease.InQuad), (0.8f, 1))
            .MoveY(hand, (0.3f, -8), (0.45f, 4, Ease.InQuad), (0.8f, 0));
        return hand.Looping(tapping).Named(nameof(TapHint)).Floating().Inactive();
    }

    /// <summary>Makes a piece a silent button that shrinks a little while it is held.</summary>
    public static RectNode Squeezing(this RectNode piece, out Button button) =>
        piece.With(button = new Button(), new ButtonClickScale(piece) { ScaleTime = 0.08f });
}
