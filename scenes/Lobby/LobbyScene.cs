using Ostrel.Runtime.Audio;
using Ostrel.Runtime.Installers;
using Ostrel.Runtime.UI;
using Qel.Core;

namespace Plenvara.Scenes;

/// <summary>The scene between lives. It is only a camera, a container and music: its screen is a panel.</summary>
public static class LobbyScene
{
    public static IEnumerable<Node> Build()
    {
        var camera = new Framing(Screen.Size / 2).NewCamera();
        (camera.Background, camera.CullingMask) = (Palette.LowSky, 0);
        var context = new SceneContext(new LobbyInstaller(), new LobbyConfigsInstaller(), new LobbyPanelsInstaller());

        // A large window's lobby fills a page of letters too, as its popups show; a life draws the same before it starts.
        GlyphPages.Piece.DrawAhead();
        return
        [
            new Node("Context").With(context),
            camera.Node,
            new Node("Music").With(new AudioInvoker { Key = SoundKey.Of(MusicTracks.Lobby), PlayOnAwake = true }),
        ];
    }

    /// <summary>What the lobby draws outside the templates that warm up their own drawing: its figure's art.</summary>
    public static IReadOnlyList<WarmUpPiece> WarmUp() => [RoadArt.WarmUp];

    public static void RegisterAssets()
    {
        var panels = new LobbyPanelsInstaller();
        panels.LobbyScreen.Register(LobbyLayout.Build);
        panels.ReturnToBattlePopup.Register(ReturnToBattle);
        panels.SettingsPopup.Register(SettingsPopups.Settings);
    }

    // The back key never closes it: that gives the life up, which is too much for a slip of the finger.
    private static ReturnToBattlePopup ReturnToBattle() => Theme.Dialog("return_popup_title",
            body: Theme.Column(12, Theme.Picture("popups/signpost").Sized(190, 230), Theme.Paragraph("return_popup_description")),
            buttons: [Theme.SpotButton("return_popup_cancel", Tone.Bad, out var cancel),
                      Theme.SpotButton("return_popup_ok", Tone.Good, out var ok)])
        .Add(new ReturnToBattlePopup(cancel, ok) { HandleBackButtonClick = Panel.BackButtonHandle.Block })
        .PopsUp();
}
