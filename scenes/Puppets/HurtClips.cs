/*
 * Builds the clips for a blow and for death, which play once and wear the hurt face throughout.
 * Jolt and Flail supply the key patterns, a push and return or a fling and settle, so limbs differ
 * in angle but share their timing. Death also fits the shadow to the fallen body and, if given a
 * fade channel, fades the puppet out at the end.
 */
namespace Plenvara.Scenes;

/// <summary>Flinching and falling over.</summary>
internal static class HurtClips
{
    private const float FlinchLength = 0.3f;
    private const float FallLength = 0.7f;
    private const float Airborne = 0.16f;
    /// <summary>
    /// Turn, slide, fall, shadow and limbs share this moment; changing it for one alone would pull
    /// the landing apart.
    /// </summary>
    private const float Landed = 0.34f;

    /// <summary>How far a blow washes the puppet out to white, for as long as it lands.</summary>
    internal const float FlashPeak = 0.85f;

    public static Clip GetHit(Rig rig) => new Motion(rig, FlinchLength)
        .Wince()
        .Shift(Joint.Figure, Jolt(-13))
        .Stretch(Joint.Figure, Jolt(0.92f, rest: 1))
        .Turn(Joint.Body, Jolt(11))
        .Turn(Joint.Head, Jolt(11))
        .Turn(Joint.LeadArm, Jolt(30))
        .Turn(Joint.RearArm, Jolt(-40))
        .Turn(Joint.Weapon, Jolt(-35))
        .Turn(Joint.LeadLeg, Jolt(18))
        .Turn(Joint.Tail, Jolt(-30))
        .Clip.Drive(rig.Flash, (0, FlashPeak), (0.06f, FlashPeak), (0.18f, 0));

    /// <summary>Upright puppets lose their footing and land on their backs; the others end with their feet in the air.</summary>
    public static Clip Death(Rig rig, Channel? fade)
    {
        var (width, height) = (rig.Size.X, rig.Size.Y);
        var isUpright = rig.Plan is BodyPlan.Boxer or BodyPlan.Swinger;
        // The figure turns about its feet, so it has to be moved as well. An upright puppet of 80
        // by 156 tips back 86 degrees, slides 46.8 forwards and lies 24 up. The others roll nearly
        // upside down and would hang below the ground if they weren't raised by 0.72 of their
        // height.
        var (angle, slide, lying) = isUpright ? (86, height * 0.3f, width * 0.3f) : (172, -16, height * 0.72f);
        // For that puppet the lift runs 50, 24, 31, 24: one small bounce, over at 0.48, before any
        // fade. The shadow is moved through Clip, not Motion, so its distance is converted to
        // world units here.
        var clip = new Motion(rig, FallLength)
            .Wince()
            .Turn(Joint.Figure, (Landed, angle, Ease.OutSine))
            .Shift(Joint.Figure, (Landed, slide, Ease.OutSine))
            .Lift(Joint.Figure, (Airborne, lying + 26, Ease.OutQuad), (Landed, lying, Ease.InQuad),
                (Landed + 0.07f, lying + 7, Ease.OutQuad), (Landed + 0.14f, lying, Ease.InQuad))
            .Turn(Joint.Head, Flail(-12, rig.Plan is BodyPlan.Bird or BodyPlan.FourLegged ? -55 : 4))
            .Turn(Joint.LeadArm, Flail(60, 20))
            .Turn(Joint.RearArm, Flail(-70, 10))
            .Turn(Joint.LeadLeg, Flail(50, 24))
            .Turn(Joint.RearLeg, Flail(25, -8))
            .Turn(Joint.LeadForeleg, Flail(-30, 20))
            .Turn(Joint.RearForeleg, Flail(30, -10))
            .Turn(Joint.Tail, Flail(-30, 35))
            .Clip
            .MoveX(rig.Shadow, (Landed, -height * 0.15f / Sprite.UnitsPerWorldUnit))
            .ScaleX(rig.Shadow, (Landed, isUpright ? height / width : 1));
        // Alpha reaches 0 as the clip ends, which is when DeathClipFinished is raised. Without a
        // channel, as for the hero, the body stays visible.
        return fade is null ? clip : clip.Drive(fade, (0.52f, 1), (FallLength, 0));
    }

    /// <summary>
    /// Scales must pass a rest of 1: with 0 the figure would end flat, and Stretch would divide by
    /// zero for its width.
    /// </summary>
    private static Keyframe[] Jolt(float value, float rest = 0) =>
        [(0.06f, value, Ease.OutQuad), (0.12f, value), (FlinchLength, rest)];

    private static Keyframe[] Flail(float inTheAir, float onTheGround) =>
        [(Airborne, inTheAir, Ease.OutQuad), (Landed, inTheAir), (Landed + 0.2f, onTheGround, Ease.OutBack)];
}
