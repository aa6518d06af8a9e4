using Ostrel.Runtime.Game.Battle;
using Ostrel.Runtime.UI;

namespace Plenvara.Scenes;

/// <summary>The hero as the lobby shows him: twice his size on the road, filmed on to a clear picture.</summary>
internal static class LobbyStand
{
    public static Vector2 PictureSize => new(540, 400);

    public static PlayerStand Build(RenderTexture picture)
    {
        var (hero, outfits) = Hero.Build();
        var camera = new Framing(Origin: new Vector2(PictureSize.X / 2, 58), Zoom: 1.9f).NewCamera(target: picture);
        return new Node().With(camera.Node, hero.Node).Add(new PlayerStand
        {
            Camera = camera,
            PlayerCharacterView = Wardrobe.Dress(hero, outfits),
            AnimationController = hero.Node.Add(
                new PlayerStandAnimationController(hero.Animator) { Idle = new(PuppetTriggers.Idle) }),
            RotationTarget = hero.Node,
            NativeDeceleration = 360,
            AccelerationByDrag = 1800,
            StopRotationTime = 0.45f,
        });
    }
}
