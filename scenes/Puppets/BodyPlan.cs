namespace Plenvara.Scenes;

/// <summary>How a puppet fights and falls. Puppets of one plan share their clips.</summary>
public enum BodyPlan
{
    /// <summary>Upright; punches with the lead hand and whatever hangs from it.</summary>
    Boxer,

    /// <summary>Upright; brings a weapon down from above.</summary>
    Swinger,
    Bird,
    FourLegged,
    Crab,

    /// <summary>A box on wheels with a lid for a head.</summary>
    Machine,
}
