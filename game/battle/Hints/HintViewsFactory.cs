/*
 * Builds text and icon hints from pooled views. Initialize prepares the pools from both configs;
 * each Create method then looks up the id, spawns a view, fills it in and hands it to
 * AnimateHintView. That method runs the shared animation and despawns the view at its end, so
 * callers get nothing back and have nothing to release.
 */
using Ostrel.Runtime.Game.Road;
using Ostrel.Runtime.Utils.Pools;

namespace Ostrel.Runtime.Game.Battle;

/// <summary>
/// Makes floating hints: each pops up, rises while it fades, and goes back to its pool. An unknown id shows nothing.
/// </summary>
public sealed class HintViewsFactory(
    TextHintViewsConfig textHintsConfig,
    IconHintViewsConfig iconHintsConfig,
    MonoPoolsManager poolsManager,
    ICameraTransformProvider cameraTransformProvider,
    ILocalizer localizer) : IInitializable
{
    /// <summary>
    /// The sections serve positive, negative and zero values in that order: 5 gives "+5", -3 gives
    /// "-3" and 0 gives "0".
    /// </summary>
    private const string DELTA_FORMATTING = "+#;-#;0";

    public void Initialize()
    {
        foreach (var hint in textHintsConfig.HintViewsData) poolsManager.TryPreparePoolForTemplate(hint.HintViewTemplate);
        foreach (var hint in iconHintsConfig.HintViewsData) poolsManager.TryPreparePoolForTemplate(hint.HintViewTemplate);
    }

    public void CreateTextHintView(string hintViewId, string textId, Color color, float scale, Vector3 position, Node parent) =>
        CreateTextHintViewInternal(hintViewId, localizer.Translate(textId), color, scale, position, parent);

    /// <summary>
    /// Differs from the overload above only in its text, a signed number that needs no translation.
    /// </summary>
    public void CreateTextHintView(string hintViewId, float delta, Color color, float scale, Vector3 position, Node parent) =>
        CreateTextHintViewInternal(hintViewId, Format(delta), color, scale, position, parent);

    /// <param name="iconTextId">The key of a caption, if there is one.</param>
    public void CreateIconHintView(
        string hintViewId, string? iconTextId, Sprite? icon, float delta, Color color, float scale, Vector3 position, Node parent)
    {
        // Leaves before the spawn, so an unknown id takes no view from the pool.
        if (!iconHintsConfig.TryGetHintViewData(hintViewId, out var data)) return;

        // The camera's rotation is read once, at the spawn; the hint does not turn with the camera
        // afterwards.
        var view = poolsManager.Spawn(data.HintViewTemplate, position, cameraTransformProvider.Transform.Rotation, parent);
        view.HintText.Text = Format(delta);
        view.HintText.Color = color;
        // A pooled view may still hold the caption of its last use, so a missing one is written as
        // empty text.
        view.IconText.Text = iconTextId is null ? "" : localizer.Translate(iconTextId);
        view.HintIcon.Sprite = icon;
        AnimateHintView(view, data.HintViewAnimationSettings, alpha => view.CanvasGroup.Alpha = alpha, position, scale);
    }

    /// <summary>
    /// Halves round to the even number, so 2.5 shows "+2" and 3.5 shows "+4"; a change of 0.4 shows
    /// "0".
    /// </summary>
    private static string Format(float delta) => ((int)MathF.Round(delta)).ToString(DELTA_FORMATTING);

    private static void AnimateHintView(
        BaseMonoPoolable view, HintViewAnimationSettings settings, Action<float> setAlpha, Vector3 start, float scale)
    {
        var node = view.Node;
        var seconds = settings.VerticalMoveDuration;
        // A reused view ended its last run fully faded, so it must be made opaque before it pops
        // up.
        setAlpha(1);
        Tween.Sequence()
            .Append(node.TweenScale(scale, settings.ScaleDuration).From(Vector3.Zero).SetEase(settings.ScaleEase))
            .Append(node.TweenPositionY(start.Y + settings.VerticalMoveDistance, seconds).SetEase(settings.VerticalMoveEase))
            .Join(Tween.Value(1, 0, seconds, setAlpha).SetEase(settings.FadeEase))
            .LinkTo(node)
            .OnComplete(view.DeSpawn);
    }

    private void CreateTextHintViewInternal(
        string hintViewId, string text, Color color, float scale, Vector3 position, Node parent)
    {
        if (!textHintsConfig.TryGetHintViewData(hintViewId, out var data)) return;

        var view = poolsManager.Spawn(data.HintViewTemplate, position, cameraTransformProvider.Transform.Rotation, parent);
        view.HintText.Text = text;
        // Text hints fade through the label's colour, where icon hints use the CanvasGroup. The
        // first setAlpha call is also what gives the label its colour.
        AnimateHintView(
            view, data.HintViewAnimationSettings, alpha => view.HintText.Color = color.WithAlpha(alpha), position, scale);
    }
}
