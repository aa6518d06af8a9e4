/*
 * Gives the hero's puppet a view that can change its looks section by section. Dress turns each
 * outfit into a head, a body and legs, adds a burst of sparkles to the puppet, and ties each of
 * three spots to one stat. Fighters calls it when it makes the hero.
 */
using Ostrel.Runtime.Game.Battle;
using Ostrel.Runtime.Game.Stats;

namespace Plenvara.Scenes;

/// <summary>Ties the hero's outfits to the lobby's upgrades, on the road and on the stand alike.</summary>
public static class Wardrobe
{
    public static PlayerCharacterView Dress(Puppet hero, IEnumerable<Outfit> outfits)
    {
        // Select runs only when the spread below fills the view's list; the looks keep the order
        // of the outfits.
        var looks = outfits.Select(outfit => new SectionView(outfit.Head, outfit.Body, outfit.Legs));
        var sparkles = new Node("New look").Add(new ParticleSystem(new ParticleEmitter(Sprite.Load("effects/sparkle"))
        {
            Burst = 18,
            Offset = new Vector2(0, 80),
            Area = new Vector2(70, 130),
            Speed = (40, 130),
            Drag = 2,
            Lifetime = (0.5f, 0.9f),
            Size = (0.4f, 0.9f),
            SizeOverLife = [0, 1, 0.8f, 0],
            Colors = [Color.White, Palette.Gold],
        }));
        sparkles.SortingOrder = FightOrder.Effects;
        hero.Node.AddChild(sparkles.Node);
        return hero.Node.Add(new PlayerCharacterView([.. looks], sparkles)
        {
            UpSpot = new(StatType.Money),
            MiddleSpot = new(StatType.MaxHealth),
            DownSpot = new(StatType.Power),
        });
    }
}
