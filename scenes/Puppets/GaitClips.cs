/*
 * Builds the looping clips that PuppetStates plays between actions. Idle layers slow waves on the
 * joints and adds a blink if the rig has a blinking face; Walk and Sprint feed different numbers
 * to one Stride. Wave ends each swing on the value it began with, so the loops close without a
 * jump. Nodes are looked up while a clip is built, so the rig must be complete by then.
 */
namespace Plenvara.Scenes;

/// <summary>The looping clips: standing, walking and running.</summary>
internal static class GaitClips
{
    private const float BlinkSeconds = 0.12f;

    public static Clip Idle(Rig rig)
    {
        // Big puppets breathe more slowly, which also keeps a mixed group out of step.
        var seconds = 1.8f + rig.Size.Y / 110;
        var idle = new Motion(rig, seconds, loops: true)
            .Stretch(Joint.Body, Wave(seconds, 2, 1, 1.035f))
            .Turn(Joint.Head, Wave(seconds, 1, 0, rig.Plan == BodyPlan.Machine ? 4 : 2.5f))
            .Turn(Joint.LeadArm, Wave(seconds, 2, 0, rig.Plan == BodyPlan.Crab ? 14 : 6))
            .Turn(Joint.RearArm, Wave(seconds, 2, 0, -6))
            .Turn(Joint.Weapon, Wave(seconds, 2, 0, -7))
            .Turn(Joint.Tail, Wave(seconds, 3, 0, 12));
        // Motion adds to its own Clip, so the result of this call needn't be kept.
        if (rig.Plan == BodyPlan.Bird) idle.Shift(Joint.Head, Wave(seconds, 3, 0, 4));
        if (rig.BlinkingFace is not { } blink) return idle.Clip;

        var shut = seconds * 0.7f;
        // Both faces switch over the same span, so one replaces the other. At height 156 the loop
        // lasts 3.22 seconds and the eyes are shut from 2.25 to 2.37.
        return idle.Clip.Hide(rig.CalmFace, shut, shut + BlinkSeconds).Show(blink, shut, shut + BlinkSeconds);
    }

    public static Clip Walk(Rig rig) => Stride(rig, seconds: 0.62f, swing: 26, bounce: 4, lean: -3);

    public static Clip Sprint(Rig rig) => Stride(rig, seconds: 0.38f, swing: 48, bounce: 9, lean: -12);

    private static Clip Stride(Rig rig, float seconds, float swing, float bounce, float lean)
    {
        // The hips are set apart for standing; in a stride they line up, so that both steps are equally long.
        var spread = rig.Plan is BodyPlan.Boxer or BodyPlan.Swinger ? 7 : 0;
        // The bounce is lowest at the start, middle and end, when the legs are furthest apart.
        // PuppetStates raises its steps at the last two, so keep these phases together.
        return new Motion(rig, seconds, loops: true)
            .Lift(Joint.Figure, Wave(seconds, 2, -bounce / 3, bounce))
            .Turn(Joint.Body, (0, lean))
            .Turn(Joint.Head, Wave(seconds, 2, -lean / 2 - 2, -lean / 2 + 2))
            .Shift(Joint.LeadLeg, (0, -spread))
            .Shift(Joint.RearLeg, (0, spread))
            .Turn(Joint.LeadLeg, Wave(seconds, 1, swing, -swing))
            .Turn(Joint.RearLeg, Wave(seconds, 1, -swing, swing))
            .Turn(Joint.LeadForeleg, Wave(seconds, 1, -swing, swing))
            .Turn(Joint.RearForeleg, Wave(seconds, 1, swing, -swing))
            .Turn(Joint.LeadArm, Wave(seconds, 1, -swing, swing))
            .Turn(Joint.RearArm, Wave(seconds, 1, swing * 1.6f, -swing * 0.8f))
            .Turn(Joint.Tail, Wave(seconds, 2, -8, 8))
            .Clip;
    }

    /// <summary>
    /// Makes times * 2 + 1 evenly spaced keys: Wave(0.62f, 1, 26, -26) gives 26 at 0, -26 at 0.31
    /// and 26 at 0.62.
    /// </summary>
    private static Keyframe[] Wave(float seconds, int times, float from, float to) =>
        [.. Enumerable.Range(0, times * 2 + 1).Select(i => new Keyframe(seconds * i / (times * 2), i % 2 == 0 ? from : to))];
}
