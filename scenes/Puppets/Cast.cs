/*
 * Holds the enemies of the three levels as data, one list a level, and finds one by id. An entry
 * gives the id, the body plan, the width and height and the pieces that Character.Build later pins
 * to a rig. The characters are created once and shared, while each Build call makes a new puppet.
 * All joins the three lists, and Get searches it.
 */
using static Plenvara.Scenes.Piece;

namespace Plenvara.Scenes;

/// <summary>Everyone who stands in the hero's way, level by level.</summary>
public static class Cast
{
    /// <summary>
    /// The id is also the art folder, so renaming one means moving its art. The plan decides which
    /// attack moves play, so the pieces should offer the joints those moves turn. Arms, Legs and
    /// Forelegs yield several pieces, hence the spreads.
    /// </summary>
    public static IReadOnlyList<Character> OldTown { get; } =
    [
        new("pigeon", BodyPlan.Bird, 70, 88,
            [Body(0, 18), Head(12, 34), Face(6, 16), Wing(4, 16), Tail(-24, 14), .. Legs(-5, 9, 18)]),
        new("rat", BodyPlan.FourLegged, 90, 76,
            [Body(-4, 14), Head(18, 20), Face(15, 14), Tail(-28, 6), .. Legs(-18, -8, 16), .. Forelegs(8, 17, 16)]),
        new("dog", BodyPlan.FourLegged, 94, 106,
            [Body(-4, 26), Head(22, 30), Face(11, 25), Tail(-30, 22), .. Legs(-27, -16, 28), .. Forelegs(10, 21, 28)]),
        new("granny", BodyPlan.Swinger, 74, 136,
            [Body(0, 28), Head(5, 36), Face(13, 25), .. Arms(-15, 17, 28, leadAngle: 62), Weapon(22, -92), .. Legs(-9, 9, 26)])
        { IsRanged = true },
        new("collector", BodyPlan.Boxer, 104, 198,
            [Body(0, 50), Head(3, 64), Face(13, 31), .. Arms(-28, 27, 54), Weapon(38, -50), .. Legs(-13, 13, 50)])
        { IsBoss = true },
        new("landlord", BodyPlan.Swinger, 130, 184,
            [Body(0, 40), Head(6, 76), Face(9, 30), .. Arms(-36, 40, 62), Weapon(38, -56), .. Legs(-20, 20, 38)])
        { IsBoss = true },
    ];

    /// <summary>
    /// A plan does not oblige a character to have every joint: the octopus is a Swinger without
    /// legs, although the shared Step motion also turns the leg joints.
    /// </summary>
    public static IReadOnlyList<Character> Docks { get; } =
    [
        new("seagull", BodyPlan.Bird, 80, 126,
            [Body(-2, 30), Head(16, 50), Face(4, 15), Wing(6, 16), Tail(-28, 12), .. Legs(-6, 9, 30)]),
        new("crab", BodyPlan.Crab, 112, 90,
            [Body(0, 20), Head(4, 38), Face(1, 21), .. Arms(-33, 35, 17, -150, 135), .. Legs(-20, 20, 18, "leg-lead")]),
        new("octopus", BodyPlan.Swinger, 100, 106,
            [Body(0, 21), Head(0, 12), Face(0, 28), .. Arms(-20, 22, 10, -95, 105), Weapon(35, -113)]),
        new("fishmonger", BodyPlan.Swinger, 84, 146,
            [Body(0, 34), Head(2, 46), Face(12, 29), .. Arms(-22, 24, 37, leadAngle: 58), Weapon(27, -80), .. Legs(-11, 12, 34)])
        { IsRanged = true },
        new("captain", BodyPlan.Swinger, 124, 194,
            [Body(0, 44), Head(4, 68), Face(11, 32), .. Arms(-38, 40, 56), Weapon(38, -70), .. Legs(-19, 19, 44, "leg-lead")])
        { IsBoss = true },
        new("shark", BodyPlan.Boxer, 120, 200,
            [Body(0, 42), Head(0, 68), Face(14, 46), Tail(-28, 4), .. Arms(-37, 35, 55), Weapon(44, -50), .. Legs(-15, 15, 42)])
        { IsBoss = true },
    ];

    /// <summary>
    /// The coffee and the printer carry their faces on the body, not the head, so a turn of the
    /// head leaves the face in place. The printer's weapon piece uses the art "projectile", which
    /// resolves to the same key as its ProjectileArt, so what sits in the slot looks like what it
    /// fires.
    /// </summary>
    public static IReadOnlyList<Character> Uptown { get; } =
    [
        new("warden", BodyPlan.Swinger, 76, 164,
            [Body(0, 42), Head(1, 46), Face(10, 25), .. Arms(-17, 19, 38), Weapon(27, -68), .. Legs(-9, 10, 42)]),
        new("poodle", BodyPlan.FourLegged, 90, 136,
            [Body(-2, 40), Head(20, 28), Face(9, 32), Tail(-32, 20), .. Legs(-28, -18, 40), .. Forelegs(9, 20, 40)]),
        new("coffee", BodyPlan.Swinger, 72, 116,
        [
            Body(0, 26), Head(-30, 66), Face(5, 48, on: Joint.Body), .. Arms(-25, 26, 32, -30, 65), Weapon(23, -73),
            .. Legs(-10, 10, 26),
        ]),
        new("printer", BodyPlan.Machine, 92, 100,
        [
            Body(0, 18), Head(-32, 51), Face(12, 37, on: Joint.Body), Tail(-36, 12), .. Legs(-24, 24, 20),
            new(Joint.Weapon, Joint.Body, "projectile", Order: 9, 46, 18),
        ])
        { IsRanged = true },
        new("bull", BodyPlan.Boxer, 130, 194,
            [Body(0, 42), Head(12, 76), Face(5, 29), Tail(-26, 2), .. Arms(-45, 45, 66, -14, 24), .. Legs(-15, 15, 42)])
        { IsBoss = true },
        new("inspector", BodyPlan.Swinger, 108, 214,
            [Body(0, 56), Head(3, 80), Face(9, 38), .. Arms(-28, 26, 69, -14, 52), Weapon(44, -66), .. Legs(-11, 13, 56)])
        { IsBoss = true },
    ];

    /// <summary>
    /// Has to stay below the three lists: static initializers run from top to bottom, and spreading
    /// a list that is not yet set would throw.
    /// </summary>
    public static IReadOnlyList<Character> All { get; } = [.. OldTown, .. Docks, .. Uptown];

    /// <summary>
    /// The match is exact and case-sensitive, so "Pigeon" throws just as an unknown id or null
    /// does. Ids must be unique across all levels, as the first match wins and a later duplicate
    /// could not be reached.
    /// </summary>
    public static Character Get(string id) =>
        All.FirstOrDefault(character => character.Id == id)
        ?? throw new KeyNotFoundException($"Nobody in the cast is called '{id}'");
}
