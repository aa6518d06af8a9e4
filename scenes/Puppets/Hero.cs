/*
 * Assembles the player's puppet: one set of body, neck, face and ears that the outfits share, with
 * each outfit's art hung on it by Tailor. Limbs, ears, face and two-sided art are also registered
 * with TurningFigure, which adjusts them when the hero turns. The Puppet is made last, because its
 * clips take the joints' nodes while they are being built; a piece pinned later would not move.
 */
namespace Plenvara.Scenes;

/// <summary>One look of the hero. Each node switches one part, and parts of different outfits can be worn together.</summary>
public sealed record Outfit(string Name, Node Head, Node Body, Node Legs);

/// <summary>The player's puppet with its wardrobe, from rags to a good suit. It faces right, and can be turned about y.</summary>
public sealed record Hero(Puppet Puppet, IReadOnlyList<Outfit> Outfits)
{
    private const string Folder = "cast/hero";
    private const int EarOrder = 9;
    /// <summary>
    /// Below the torso's 6 and the head's 7, so both cover the far ear, while the near one at 9
    /// lies over the head.
    /// </summary>
    private const int HiddenEarOrder = 5;

    private static readonly string[] OutfitNames = ["rags", "hoodie", "courier", "clerk", "suit"];

    /// <summary>A new hero, wearing the first outfit.</summary>
    public static Hero Build()
    {
        var rig = new Rig("Hero", BodyPlan.Boxer, new Vector2(80, 156), facesLeft: false);
        var turning = rig.Root.Add(new TurningFigure(rig.Plane));
        var (torso, skull, features) = (Piece.Body(0, 36), Piece.Head(0, 42), Piece.Face(14, 26));
        // Bare joints: turning one moves the torsos or heads of the whole wardrobe, worn or not.
        var hips = rig.Pin(torso, art: null);
        var neck = rig.Pin(skull, art: null);

        var face = rig.PinFace(features, $"{Folder}/face");
        // Set before the Puppet is built, as the idle clip blinks only if it finds this face.
        rig.BlinkingFace = face.AddChild(Rig.Cutout($"{Folder}/face-blink", features.Order).Inactive());
        turning.AddFace(face);
        AddEar(-27, EarOrder);
        AddEar(27, HiddenEarOrder);

        var outfits = Array.ConvertAll(OutfitNames, Tailor);
        return new Hero(rig.Root.Add(new Puppet(rig, fadesWhenDead: false)), outfits);

        void AddEar(float x, int order)
        {
            var ear = neck.AddChild(Rig.Cutout($"{Folder}/ear", order));
            // TurningFigure notes the position when the ear is added, so it is set first.
            ear.LocalPosition = Rig.At(x, 22);
            turning.AddSidePiece(ear);
        }

        Outfit Tailor(string name)
        {
            var head = neck.AddChild(TwoSided($"{Folder}/{name}-head", skull.Order));
            var body = hips.AddChild(TwoSided($"{Folder}/{name}-body", torso.Order));
            var legs = rig[Joint.Figure][0].AddChild(new Node($"{name} legs"));
            // Arms hang under the body and legs under a node of their own, so switching either
            // takes its limbs along. Pin also lists each copy under its joint: five outfits make
            // five lead arms, which clips move together.
            foreach (var arm in Piece.Arms(-19, 19, 32, -22, 30))
                turning.AddSidePiece(rig.Pin(arm, $"{Folder}/{name}-arm", body));
            foreach (var leg in Piece.Legs(-12, 12, 36))
                turning.AddSidePiece(rig.Pin(leg, $"{Folder}/{name}-leg", legs));
            head.IsActive = body.IsActive = legs.IsActive = name == OutfitNames[0];
            return new Outfit(name, head, body, legs);
        }

        Node TwoSided(string art, int order)
        {
            var node = Rig.Cutout(art, order);
            turning.AddBack(node.Get<SpriteRenderer>()!, Sprite.Load($"{art}-back"));
            return node;
        }
    }
}
