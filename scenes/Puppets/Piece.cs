namespace Plenvara.Scenes;

/// <summary>
/// One cut-out of a puppet. It is pinned to its parent at (X, Y), in the art's units with y up, and is drawn facing right.
/// Higher orders are nearer the viewer.
/// </summary>
internal sealed record Piece(Joint Joint, Joint Parent, string Art, int Order, float X, float Y, float Angle = 0)
{
    public static Piece Body(float x, float y) => new(Joint.Body, Joint.Figure, "body", 6, x, y);

    public static Piece Head(float x, float y) => new(Joint.Head, Joint.Body, "head", 7, x, y);

    public static Piece Face(float x, float y, Joint on = Joint.Head) => new(Joint.Face, on, "face", 8, x, y);

    public static Piece Tail(float x, float y) => new(Joint.Tail, Joint.Body, "tail", 2, x, y);

    public static Piece Wing(float x, float y) => new(Joint.RearArm, Joint.Body, "wing", 10, x, y);

    /// <summary>Held in the lead hand, that far down the arm.</summary>
    public static Piece Weapon(float armLength, float angle) =>
        new(Joint.Weapon, Joint.LeadArm, "weapon", 3, 0, -armLength, angle);

    public static Piece[] Arms(float rearX, float leadX, float y, float rearAngle = -18, float leadAngle = 48) =>
    [
        new(Joint.RearArm, Joint.Body, "arm", 10, rearX, y, rearAngle),
        new(Joint.LeadArm, Joint.Body, "arm", 4, leadX, y, leadAngle),
    ];

    public static Piece[] Legs(float rearX, float leadX, float y, string leadArt = "leg") =>
        [new(Joint.RearLeg, Joint.Figure, "leg", 1, rearX, y), new(Joint.LeadLeg, Joint.Figure, leadArt, 0, leadX, y)];

    public static Piece[] Forelegs(float rearX, float leadX, float y) =>
        [new(Joint.RearForeleg, Joint.Figure, "leg", 1, rearX, y), new(Joint.LeadForeleg, Joint.Figure, "leg", 0, leadX, y)];
}
