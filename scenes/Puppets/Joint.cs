namespace Plenvara.Scenes;

/// <summary>The places where a puppet bends. Lead limbs are nearer the opponent, and further from the viewer.</summary>
internal enum Joint
{
    /// <summary>The whole puppet, about the point between its feet.</summary>
    Figure,
    Body, Head, Face, Tail, Weapon,
    LeadArm, RearArm,
    LeadLeg, RearLeg,
    LeadForeleg, RearForeleg,
}
