using Ostrel.Runtime.UI;
using SkiaSharp;
using static Ostrel.Runtime.UI.NextDayButtonVisual;

namespace Plenvara.Scenes;

/// <summary>
/// The calendar's clips. The top page swings towards the viewer until it is edge-on, and its back carries on over the rings.
/// </summary>
internal sealed class CalendarMotion(
    Node body, Node front, Node back, CanvasGroup shade, NextDayButtonAnimationEventsReceiver events)
{
    private const float EdgeOn = 0.18f;
    private const float Flipped = 0.4f;
    /// <summary>How much wider the page grows as it swings towards the viewer.</summary>
    internal const float Nearer = 1.14f;

    /// <summary>How far the calendar leans, either way, as its page turns.</summary>
    internal const float Tilt = 4;

    private const float Proud = 1.18f;

    // A frame at the usual rate.
    private const float Frame = 1 / 60f;

    /// <summary>
    /// How the top page is grown across and squashed down a frame after it is edge-on as the calendar closes, unturned and
    /// nearly flat: a frame near there draws a kind that the clip's own poses in the warm-up were seen to miss.
    /// </summary>
    internal static SKMatrix PageNearlyEdgeOn { get; } = ClosingPageAt(EdgeOn + Frame);

    /// <summary>
    /// The same an eighth of a frame after edge-on, so flat that a whole box is under half a pixel tall on the largest
    /// windows, and a box square at the bottom is cut to a sliver that leaves most of it.
    /// </summary>
    internal static SKMatrix PageJustPastEdgeOn { get; } = ClosingPageAt(EdgeOn + Frame / 8);

    public AnimatorController Controller()
    {
        var controller = new AnimatorController();
        var closed = controller.State("closed");
        var open = controller.State("open", new Clip().Hide(front));
        var settling = new Clip(0.18f).Hide(front).Scale(body, (0, Proud), (0.18f, 1, Ease.OutBack)).Event(0.18f, events.Scale);

        controller.FromAnyTo(closed).On(InstantIdleParam);
        controller.FromAnyTo(open).On(InstantStateParam);
        controller.FromAnyTo(controller.State("closing", Closing()).Then(closed)).On(BackToIdleParam);
        controller.FromAnyTo(controller.State("settling", settling).Then(open)).On(ScaleToIdleParam);
        Openings(tilt: Tilt, blend => blend < 0.5f);
        Openings(tilt: -Tilt, blend => blend >= 0.5f);
        return controller;

        void Openings(float tilt, Func<float, bool> isChosen)
        {
            var lucky = Opening(tilt).Scale(body, (EdgeOn, 1), (Flipped, Proud, Ease.OutBack))
                .Event(EdgeOn, events.CalendarLuckOpened);
            controller.FromAnyTo(controller.State("opening", Opening(tilt)).Then(open))
                .If(EventNormalParam).If(BlendOpeningParam, isChosen);
            controller.FromAnyTo(controller.State("lucky", lucky)).If(EventLuckParam).If(BlendOpeningParam, isChosen);
        }
    }

    private Clip Opening(float tilt) => new Clip(Flipped)
        .ScaleY(front, (EdgeOn, 0, Ease.InSine)).ScaleX(front, (EdgeOn, Nearer)).Fade(shade, (EdgeOn, 0.3f)).Hide(front, EdgeOn)
        .Show(back, EdgeOn, Flipped).ScaleX(back, (EdgeOn, Nearer), (Flipped, 0.9f))
        .ScaleY(back, (0, 0), (EdgeOn, 0), (0.29f, 0.55f, Ease.OutSine), (Flipped, 0, Ease.InSine))
        .Rotate(body, (EdgeOn, tilt), (Flipped, 0, Ease.OutBack))
        .Event(Flipped, events.CalendarListOpened);

    private static SKMatrix ClosingPageAt(float time)
    {
        var page = new RectNode();
        new CalendarMotion(new RectNode(), page, new RectNode(), new CanvasGroup(), new NextDayButtonAnimationEventsReceiver())
            .Closing().PoseAt(time);
        var pose = page.WorldMatrix;
        return SKMatrix.CreateScale(pose.M11, pose.M22);
    }

    private Clip Closing() => new Clip(Flipped)
        .Show(back, 0, EdgeOn).ScaleX(back, (0, 0.9f), (EdgeOn, Nearer))
        .ScaleY(back, (0, 0), (EdgeOn / 2, 0.55f, Ease.OutSine), (EdgeOn, 0, Ease.InSine))
        .Hide(front, 0, EdgeOn).ScaleX(front, (EdgeOn, Nearer), (Flipped, 1)).Fade(shade, (EdgeOn, 0.3f), (Flipped, 0))
        .ScaleY(front, (0, 0), (EdgeOn, 0), (0.3f, 1, Ease.InSine), (0.35f, 0.93f), (Flipped, 1))
        .Event(Flipped, events.Idle);
}
