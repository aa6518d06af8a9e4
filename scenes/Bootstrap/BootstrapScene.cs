using Ostrel.Runtime.CoreIntegration;
using Ostrel.Runtime.Installers;
using Qel.Core;
using Qel.Sdks;

namespace Plenvara.Scenes;

/// <summary>The scene that always stands: the root container, the system's camera and the canvas of every panel.</summary>
public static class BootstrapScene
{
    /// <summary>
    /// What the scene draws of its own, outside the templates that warm up their own drawing: the logo, which stands from the
    /// first frame, and the version's small print.
    /// </summary>
    public static IReadOnlyList<WarmUpPiece> WarmUp() =>
        [WarmUpPiece.Of("logo", SystemPanels.StaticLogo), WarmUpPiece.Of("version", SystemPanels.Version)];

    public static IEnumerable<Node> Build()
    {
        var context = new SceneContext(
            new StandInsInstaller(), new BootstrapInstaller(), new BootstrapConfigsInstaller(), new CurrencyArt(),
            new CorePanelsInstaller(), new BootstrapGamePanelsInstaller());

        // A module's camera runs for a frame before this one is stacked on it, and must not flash over the loading screen.
        var camera = new Node("System camera")
            .Add(new Camera { Priority = 1, CullingMask = 1 << Layers.UI, Background = Palette.Ink });
        var core = new CoreInstaller
        {
            SystemCamera = camera,
            GamePopupsRoot = new RectNode("Game panels"),
            SystemPopupsRoot = new RectNode("System panels"),
            SystemOverlay = new RectNode("Overlay panels"),
            StaticSplash = SystemPanels.StaticLogo(),
            UiSystemCanvas = new Canvas { Camera = camera },
            UiSystemGraphicRaycaster = new Raycaster(),
            SafeArea = new ScreenSafeArea(),
        };
        var debug = new DebugInstaller
        {
            Background = Theme.Scrim().Named("Debug background").Inactive().Add(new CanvasGroup()),
            VersionPanel = SystemPanels.Version(),
        };
        var version = debug.VersionPanel.Node.Inactive();

        // The bootstrapper comes last: it starts the container as it wakes, and all else must be awake by then.
        return
        [
            new Node("Context").With(context, new LocaleChooser(Application.SystemLanguage)),
            camera.Node,
            new Node("Event system").With(new EventSystem()),
            new RectNode("System UI").With(core.UiSystemCanvas, core.UiSystemGraphicRaycaster).With(
                new RectNode("Safe area").With(core.SafeArea).With(core.GamePopupsRoot),
                core.StaticSplash.Node,
                core.SystemPopupsRoot,
                core.SystemOverlay,
                version,
                debug.Background.Node),
            new Node("App").With(new PlenvaraApp(SceneNames.Lobby, SceneNames.Battle), new Bootstrapper(core, debug, version)),
        ];
    }
}
