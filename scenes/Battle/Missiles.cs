/*
 * Builds the shot and thrown objects of a fight. Flying makes the sprite node they share, sorted
 * above the health bars and below the effects, and each factory adds its own behaviour; a
 * projectile also gets a tip 0.22 along its local x axis.
 */
using Ostrel.Runtime.Game.Battle;
using Ostrel.Runtime.Game.Skills;

namespace Plenvara.Scenes;

/// <summary>What flies in a fight.</summary>
internal static class Missiles
{
    public static Projectile Projectile(string art) =>
        Flying(art).With(new Node("Tip") { LocalPosition = new Vector3(0.22f, 0, 0) }.As(out var tip)).Add(new Projectile(tip));

    public static Throwable Bottle(string art) => Flying(art).Add(new Throwable { FullRotationDuration = 0.35f });

    private static Node Flying(string art) =>
        new Node().With(new SpriteRenderer(Sprite.Load(art)) { SortingOrder = FightOrder.Missiles });
}
