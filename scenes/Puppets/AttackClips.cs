/*
 * Makes the attack clips for puppets, with a close-range blow from Melee and a throw from Hurl.
 * Both start a Motion on the rig, chain turns, shifts and stretches per joint, and return its
 * Clip. The rig's body plan picks the moves, Step adds the body and leg work that upright puppets
 * share, and Aim converts a wanted arm angle into a turn from the arm's resting angle. Every track
 * gets its keys from Beat, so all joints strike at the same instant.
 */
namespace Plenvara.Scenes;

/// <summary>Blows and throws. All keep one beat: wind up, strike, hold for a moment, recover.</summary>
internal static class AttackClips
{
    /// <summary>
    /// When the struck pose is reached, in seconds. It is public so that other code can time itself
    /// to the blow, and it must stay between WoundUp and Held or the keys in Beat fall out of
    /// order.
    /// </summary>
    public const float Strike = 0.22f;

    private const float WoundUp = 0.15f;
    /// <summary>
    /// The struck pose lasts from Strike to here, 0.08 seconds, and the remaining 0.15 lead back to
    /// rest.
    /// </summary>
    private const float Held = 0.3f;
    private const float Length = 0.45f;

    public static Clip Melee(Rig rig)
    {
        // These three tracks are common to all plans; the switch below adds the rest to the same
        // motion.
        var motion = new Motion(rig, Length)
            .Shift(Joint.Figure, Beat(-9, 18))
            .Stretch(Joint.Figure, Beat(0.93f, 1.03f, rest: 1))
            .Turn(Joint.Tail, Beat(18, -22));
        // Arm angles given through Aim are measured from straight down, so puppets with different
        // resting arms strike alike: for an arm resting at 30, Aim(rig, 104) is a turn of 74.
        // Without a lead arm Aim gives 0. Plans without a case of their own, such as Machine, use
        // the last one.
        return (rig.Plan switch
        {
            BodyPlan.Boxer => Step(motion)
                .Turn(Joint.LeadArm, Beat(Aim(rig, -25), Aim(rig, 104)))
                .Shift(Joint.LeadArm, Beat(-4, 7))
                .Stretch(Joint.LeadArm, Beat(1, 1.25f, rest: 1))
                .Turn(Joint.Weapon, Beat(20, 25)),
            BodyPlan.Swinger => Step(motion)
                .Turn(Joint.LeadArm, Beat(Aim(rig, 135), Aim(rig, 88)))
                .Turn(Joint.Weapon, Beat(-55, -90)),
            BodyPlan.Bird => motion
                .Turn(Joint.Body, Beat(20, -30))
                .Turn(Joint.Head, Beat(14, 16))
                .Shift(Joint.Head, Beat(-4, 7))
                .Turn(Joint.RearArm, Beat(-65, -25))
                .Lift(Joint.Figure, Beat(0, 18)),
            BodyPlan.FourLegged => motion
                .Turn(Joint.Figure, Beat(-4, 17))
                .Lift(Joint.Figure, Beat(0, 14))
                .Turn(Joint.Head, Beat(12, -20))
                .Shift(Joint.Head, Beat(-5, 7))
                .Turn(Joint.LeadForeleg, Beat(14, 65))
                .Turn(Joint.RearForeleg, Beat(14, 45))
                .Turn(Joint.LeadLeg, Beat(14, -35))
                .Turn(Joint.RearLeg, Beat(14, -45)),
            BodyPlan.Crab => motion
                .Turn(Joint.Body, Beat(12, -8))
                .Turn(Joint.Head, Beat(10, -12))
                .Turn(Joint.LeadArm, Beat(35, -35))
                .Stretch(Joint.LeadArm, Beat(1, 1.25f, rest: 1))
                .Turn(Joint.RearArm, Beat(20, -25)),
            _ => motion.Turn(Joint.Figure, Beat(12, -10)).Turn(Joint.Head, Beat(30, 0)),
        }).Clip;
    }

    /// <summary>Lets something fly: from the lead hand, or out of a machine's slot.</summary>
    public static Clip Hurl(Rig rig) => rig.Plan == BodyPlan.Machine
        ? new Motion(rig, Length)
            .Stretch(Joint.Body, Beat(1.18f, 0.84f, rest: 1))
            .Shift(Joint.Figure, Beat(3, -10))
            .Shift(Joint.Weapon, Beat(-12, 6))
            .Turn(Joint.Head, Beat(0, 28))
            .Turn(Joint.Tail, Beat(20, -30))
            .Clip
        : Step(new Motion(rig, Length))
            .Shift(Joint.Figure, Beat(-6, 7))
            .Turn(Joint.LeadArm, Beat(Aim(rig, 150), Aim(rig, 98)))
            .Stretch(Joint.LeadArm, Beat(1.25f, 1.15f, rest: 1))
            .Turn(Joint.Weapon, Beat(-50, -80))
            .Clip;

    /// <summary>An upright puppet puts its weight behind the lead arm.</summary>
    private static Motion Step(Motion motion) => motion
        .Turn(Joint.Body, Beat(13, -13))
        .Turn(Joint.Head, Beat(-3, 8))
        .Turn(Joint.RearArm, Beat(40, -45))
        .Turn(Joint.LeadLeg, Beat(14, 18))
        .Turn(Joint.RearLeg, Beat(6, -26));

    /// <summary>The turn that brings the lead arm from where it rests to an angle from straight down.</summary>
    private static float Aim(Rig rig, float angle) => rig[Joint.LeadArm] is [var arm, ..] ? angle - arm.LocalAngle : 0;

    /// <summary>
    /// Beat(-9, 18) gives -9 at 0.15, 18 at 0.22, still 18 at 0.3 and 0 at 0.45. Turns, shifts and
    /// lifts rest at 0, but a Stretch must pass rest: 1, or the joint would end the clip scaled to
    /// nothing.
    /// </summary>
    private static Keyframe[] Beat(float woundUp, float struck, float rest = 0) =>
        [(WoundUp, woundUp, Ease.OutQuad), (Strike, struck, Ease.InQuad), (Held, struck), (Length, rest)];
}
