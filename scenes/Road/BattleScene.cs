using Ostrel.Runtime.Audio;
using Ostrel.Runtime.Game.Road;
using Ostrel.Runtime.Installers;
using Qel.Core;

namespace Plenvara.Scenes;

/// <summary>The run's scene. It starts as a camera and a container: the street and everyone on it come from the level.</summary>
public static class BattleScene
{
    /// <summary>Road objects come to rest at the origin, so it lies on the road, well to the hero's right.</summary>
    public static Framing Framing { get; } = new(Origin: new Vector2(358, 525), Distance: 20, EyeHeight: 10);

    public static IEnumerable<Node> Build()
    {
        var camera = Framing.NewCamera();
        camera.Background = Palette.Night;
        var frustum = camera.Node.Add(new CameraFrustumHelper(camera));
        var context = new SceneContext(new BattleInstaller(frustum), new BattleConfigsInstaller(), new BattlePanelsInstaller());
        return
        [
            new Node("Context").With(context),
            camera.Node,
            new Node("Street noise").With(new AnimationAudioInvoker
            {
                AudioModels = [new("street", SoundKey.Of(GameplaySounds.Atmosphere), PlayOnStart: true)],
            }),
        ];
    }

    /// <summary>
    /// What a life draws outside the templates that warm up their own drawing: the words on each page of letters that a
    /// long life fills, the road's art in the world, and the kinds that the engine's boxes, masks and art take at rest and in
    /// the calendar's lean and squash, which no template's poses reach.
    /// </summary>
    public static IReadOnlyList<WarmUpPiece> WarmUp() => [GlyphPages.Piece, RoadArt.WarmUp, DrawingWarmUp.Piece];

    /// <summary>The templates that the levels name, and the popups that end a life.</summary>
    public static void RegisterAssets()
    {
        foreach (var street in Street.All) street.Register();
        new AssetReference("road/boss_chest").Register(Chest.Build);

        var panels = new BattlePanelsInstaller();
        panels.VictoryPopup.Register(LevelEndPopups.Victory);
        panels.DefeatPopup.Register(LevelEndPopups.Defeat);
    }
}
