/*
 * Gives any panel its show and hide animation. Fades and PopsUp choose a configuration and pass it
 * to Moves, which adds an unscaled Animator to the panel's node and registers a PanelAnimator for
 * it. The controller holds a pair of coming and going states for each slide side and for scaling
 * on or off, and the configuration's parameters select the pair. Opacity is driven on the whole
 * panel, position and scale on the content node alone.
 */
using Qel.Core;
using static Qel.Core.AnimationConfig;
using static Qel.Core.PanelAnimator;

namespace Plenvara.Scenes;

/// <summary>
/// How panels come and go. The whole panel fades while its content pops or slides, on real time, so also in a pause.
/// </summary>
public static class PanelMotion
{
    private const float FadeSeconds = 0.16f;
    private const float MoveSeconds = 0.32f;
    private const float SlideDistance = 240;

    /// <summary>For a screen.</summary>
    public static T Fades<T>(this T panel) where T : Panel => panel.Moves(panel.Node, new AnimationConfig());

    /// <summary>For a popup: the content, which is a dialog's window unless another is named, overshoots and settles.</summary>
    public static T PopsUp<T>(this T panel, Node? content = null) where T : Panel =>
        panel.Moves(content ?? panel.Node.Get<DialogFrame>()!.Window, new AnimationConfig(useScale: true));

    /// <summary>
    /// Call it after the panel component and any CanvasGroup of its own are on the node. Each call
    /// adds another Animator and PanelAnimator, so a panel should go through it once.
    /// </summary>
    public static T Moves<T>(this T panel, Node content, AnimationConfig config) where T : Panel
    {
        // Reuses an existing group so that its settings survive, such as the BlocksRaycasts =
        // false of the save-failed panel.
        var group = panel.Node.Get<CanvasGroup>() ?? panel.Node.Add(new CanvasGroup());
        var animator = panel.Node.Add(new Animator(Controller(group, content)) { Unscaled = true });
        // Show and hide get separate configuration objects, so changing one later does not alter
        // the other.
        var hideConfig = new AnimationConfig();
        hideConfig.Clone(config);
        panel.Animators.Add(new PanelAnimator(animator, config, hideConfig));
        return panel;
    }

    private static AnimatorController Controller(CanvasGroup group, Node content)
    {
        var controller = new AnimatorController();
        var hidden = controller.State(HiddenState, new Clip().Fade(group, (0, 0)));
        var shown = controller.State(ShownState);
        // The instant route goes straight to the resting states, with no coming or going clip in
        // between.
        controller.FromAnyTo(shown).On(PlayShowId).If(UseInstanceId);
        controller.FromAnyTo(hidden).On(PlayHideId).If(UseInstanceId);

        // The sign is the side the content comes from and leaves to: Left starts at -240, reaches
        // 0 after 0.32 seconds, and goes back to -240 in 0.16.
        Slide(HorizontalAlignId, (int)MoveHorizontalAlign.Left, (clip, keys) => clip.MoveX(content, keys), -SlideDistance);
        Slide(HorizontalAlignId, (int)MoveHorizontalAlign.Right, (clip, keys) => clip.MoveX(content, keys), SlideDistance);
        Slide(VerticalAlignId, (int)MoveVerticalAlign.Top, (clip, keys) => clip.MoveY(content, keys), SlideDistance);
        Slide(VerticalAlignId, (int)MoveVerticalAlign.Bottom, (clip, keys) => clip.MoveY(content, keys), -SlideDistance);
        // The content grows from 0.7 to 1.06 at 0.18 seconds and settles at 1 at 0.32, while the
        // fade is already complete at 0.16.
        Motion(UseScaleId, 1,
            FadeIn(MoveSeconds).Scale(content, (0, 0.7f), (0.18f, 1.06f, Ease.OutQuad), (MoveSeconds, 1)),
            FadeOut().Scale(content, (FadeSeconds, 0.85f, Ease.InBack)));
        // A configuration that slides without scaling meets this condition as well as its slide's;
        // the slides are registered ahead of it.
        Motion(UseScaleId, 0, FadeIn(FadeSeconds), FadeOut());
        return controller;

        Clip FadeIn(float length) => new Clip(length).Fade(group, (0, 0), (FadeSeconds, 1));

        // Only the end is keyed, so the clip itself does not demand full opacity at its start.
        Clip FadeOut() => new Clip(FadeSeconds).Fade(group, (FadeSeconds, 0));

        void Slide(ParameterId align, int side, Func<Clip, Keyframe[], Clip> move, float away) => Motion(align, side,
            move(FadeIn(MoveSeconds), [(0, away), (MoveSeconds, 0, Ease.OutBack)]),
            move(FadeOut(), [(FadeSeconds, away, Ease.InQuad)]));

        // The cross-fade keeps a hide that cuts a show short from jumping to full opacity first.
        void Motion(ParameterId parameter, int value, Clip coming, Clip going)
        {
            controller.FromAnyTo(controller.State("coming", coming).Then(shown)).On(PlayShowId).If(parameter, value);
            controller.FromAnyTo(controller.State("going", going).Then(hidden)).On(PlayHideId).If(parameter, value)
                .CrossFade(0.08f);
        }
    }
}
