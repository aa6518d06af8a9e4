/*
 * Builds the angel and the devil as cutouts whose parts move by two clips each. The order of calls
 * on the Cutout is the drawing order, so moving a line changes what covers what. Each method ends
 * by giving an endless idle clip and a single greeting to Greeter, which plays the greeting and
 * its sound when the hero comes near. RoadObjects wraps the returned root in a road object.
 */
using static Plenvara.Scenes.Sway;

namespace Plenvara.Scenes;

/// <summary>The two who come to the road from elsewhere.</summary>
internal static class Visitors
{
    /// <summary>Hovers, and rises with a flutter that unsettles her halo.</summary>
    public static Node Angel()
    {
        var figure = new Cutout();
        var shadow = figure.Piece("shadow");
        // Everything that flies hangs on this joint. The shadow stays on the root, so it keeps to
        // the ground while she rises.
        var flight = figure.Joint(0, -12);
        var left = figure.Piece("angel_wing_left", -12, -78, flight);
        var right = figure.Piece("angel_wing_right", 12, -78, flight);
        figure.Piece("angel_body", on: flight);
        var head = figure.Piece("angel_head", 0, -88, flight);
        var halo = figure.Piece("angel_halo", 0, -168, flight);
        figure.Aura(Motes.Twinkle(110, Palette.Gold));
        var blessing = figure.Burst(Motes.Fountain("sparkle", 140, Palette.Gold, Color.White));

        var idle = new Clip(2.4f, loops: true)
            .MoveY(flight, Between(0, 0.1f, 2.4f))
            .Scale(shadow, Between(1, 0.85f, 2.4f))
            .Rotate(left, Between(-10, 12, 2.4f, 2))
            .Rotate(right, Between(10, -12, 2.4f, 2))
            .Rotate(head, Between(-3, 3, 2.4f))
            .MoveY(halo, Between(0.03f, -0.02f, 2.4f));
        // Flight and shadow share their timing, so the shadow is smallest at 0.7 seconds, when she
        // is highest. The wings get opposite angles to beat as mirror images.
        var greeting = new Clip(1.4f)
            .MoveY(flight, Between(0, 0.3f, 1.4f))
            .Scale(shadow, Between(1, 0.65f, 1.4f))
            .Rotate(left, Between(-16, 20, 1.4f, 5))
            .Rotate(right, Between(16, -20, 1.4f, 5))
            .Rotate(halo, (0.5f, 0), (0.75f, 18), (1, -10), (1.3f, 0))
            .Event(0.4f, blessing.Play);
        Greeter.AddTo(figure.Root, idle, greeting, RoadsideSounds.Harp);
        return figure.Root;
    }

    /// <summary>Smoulders, bows, and shakes his contract at the hero.</summary>
    public static Node Devil()
    {
        var figure = new Cutout();
        // Made before any piece, so that the smoke rises behind him.
        figure.Aura(Motes.Smoke(new Vector2(0, 8), 90, Palette.Purple) with { Area = new Vector2(110, 0), Rate = 5 });
        var tail = figure.Piece("devil_tail", 14, -38);
        var arm = figure.Piece("devil_arm", -14, -74);
        var body = figure.Piece("devil_body");
        var head = figure.Piece("devil_head", 0, -80);
        var embers = figure.Burst(Motes.Fountain("spark", 30, Palette.Red, Palette.Gold) with { PointsForward = true, Spin = 0 });

        // The body and head are separate pieces on the root, so the head has to be lifted along
        // with the stretching body: it sits 0.8 units up, and 2.5 percent of that is the 0.02 it
        // moves. Change one and the other must follow.
        var idle = new Clip(2.6f, loops: true)
            .Rotate(tail, Between(-12, 15, 2.6f, 2))
            .Rotate(arm, Between(6, -8, 2.6f))
            .ScaleY(body, Between(1, 1.025f, 2.6f))
            .MoveY(head, Between(0, 0.02f, 2.6f))
            .Rotate(head, Between(-3, 4, 2.6f));
        var greeting = new Clip(1.3f)
            .Rotate(tail, Between(-15, 25, 1.3f, 3))
            .Rotate(arm, Between(4, -18, 1.3f, 4))
            .Rotate(head, (0.2f, -14), (0.8f, -14), (1.1f, 10), (1.3f, 0))
            .MoveY(head, Between(0, 0.04f, 0.9f, 4))
            .Event(0.1f, embers.Play);
        Greeter.AddTo(figure.Root, idle, greeting, RoadsideSounds.Chuckle);
        return figure.Root;
    }
}
