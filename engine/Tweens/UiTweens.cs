/*
 * Binds a getter and a setter of a UI element to Tween.To, which reads the starting value only
 * when the tween first applies. The link makes the tween check for a destroyed node before it
 * writes.
 */
namespace Qel.Engine;

/// <summary>Tweens of UI elements, each linked to the element's node.</summary>
public static class UiTweens
{
    /// <summary>
    /// Canvas multiplies the alphas of nested groups: 0.5 inside 0.5 shows at 0.25.
    /// </summary>
    public static Tween<float> TweenAlpha(this CanvasGroup group, float end, float seconds) =>
        Tween.To(() => group.Alpha, alpha => group.Alpha = alpha, end, seconds).LinkTo(group.Node);

    /// <summary>
    /// Reads the colour afresh at each step and replaces its alpha alone, so other changes to the
    /// colour survive.
    /// </summary>
    public static Tween<float> TweenAlpha(this Graphic graphic, float end, float seconds) =>
        Tween.To(() => graphic.Color.A, alpha => graphic.Color = graphic.Color.WithAlpha(alpha), end, seconds)
            .LinkTo(graphic.Node);

    /// <summary>
    /// Writes alpha as well; beside a TweenAlpha on the same graphic, the later write in a frame
    /// wins.
    /// </summary>
    public static Tween<Color> TweenColor(this Graphic graphic, Color end, float seconds) =>
        Tween.To(() => graphic.Color, color => graphic.Color = color, end, seconds).LinkTo(graphic.Node);

    public static Tween<float> TweenValue(this Slider slider, float end, float seconds) =>
        Tween.To(() => slider.Value, value => slider.Value = value, end, seconds).LinkTo(slider.Node);

    /// <summary>
    /// X is left as it stands at each step, so something else may move it meanwhile.
    /// </summary>
    public static Tween<float> TweenAnchoredY(this RectNode node, float end, float seconds) =>
        Tween.To(() => node.AnchoredPosition.Y, y => node.AnchoredPosition = node.AnchoredPosition with { Y = y }, end, seconds)
            .LinkTo(node);

    public static Tween<Vector2> TweenSize(this RectNode node, Vector2 end, float seconds) =>
        Tween.To(() => node.SizeDelta, size => node.SizeDelta = size, end, seconds).LinkTo(node);

    /// <summary>1 is the top and 0 the bottom.</summary>
    public static Tween<float> TweenScroll(this ScrollView view, float end, float seconds) =>
        Tween.To(() => view.VerticalNormalizedPosition, position => view.VerticalNormalizedPosition = position, end, seconds)
            .LinkTo(view.Node);
}
