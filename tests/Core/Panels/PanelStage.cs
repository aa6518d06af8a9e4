/*
 * Builds the container that panels and loaders take their dependencies from, on top of a headless
 * engine. The constructor binds the module history, the popup roots, the fake banner and the
 * services, then puts the canvas in the scene. Tests get a panel either ready-made from Place or
 * through a loader from Loader or Start, which inject before they initialize.
 */
using Plenvara.Scenes;
using Qel.Core;

namespace Plenvara.Tests.Core;

/// <summary>Just enough of the root container for panels and their loaders.</summary>
internal sealed class PanelStage : HeadlessEngine
{
    public PanelStage()
    {
        var camera = Scene.Active.Add(new Node()).Add(new Camera());
        Container.BindInstance(History = new ModuleHistory(camera)).AsInterfaces();
        // Each root is a child of the canvas bound under its own id, and is also named by it, so
        // tests can recognise a panel's parent by name.
        foreach (var id in (string[])[BaseApp.GAME_POPUPS_ROOT_ID, BaseApp.SYSTEM_POPUPS_ROOT_ID, BaseApp.OVERLAY_POPUPS_ROOT_ID])
            Container.BindInstance(Canvas.AddChild(new RectNode(id))).WithId(id);
        Container.BindInstance(Banner.Mediator);
        Container.Bind<TableLocalizer>().As<ILocalizer>();
        Container.Bind<PlatformNavigationStack>().AsInterfaces();
        Container.Bind<PanelHelper>();
        Scene.Active.Add(Canvas);
    }

    public Container Container { get; } = new();

    public RectNode Canvas { get; } = new RectNode().With(new Canvas(), new Raycaster());

    public ModuleHistory History { get; }

    public FakeBanner Banner { get; } = FakeBanner.Create();

    /// <summary>Puts a panel with the standard fade on the screen, hidden.</summary>
    public T Place<T>(T panel) where T : Panel
    {
        Container.Inject(panel);
        // The node starts inactive, so the panel is hidden until it is shown.
        Canvas.AddChild(new RectNode("Probe").Inactive()).Add(panel).Fades();
        return panel;
    }

    /// <summary>Starts a loader of a template, as a module's container would.</summary>
    public PanelLoaderFromAssets<T> Loader<T>(Func<T> panel, PanelOptions options = default) where T : Panel
    {
        // The key is the type name, so loaders of the same panel type refer to the same asset key.
        Assets.Register(typeof(T).Name, Template.Of("Probe", () => new RectNode().Add(panel()).Fades()));
        return Start(new PanelLoaderFromAssets<T>(new AssetReference(typeof(T).Name), options));
    }

    public T Start<T>(T loader) where T : IInitializable
    {
        // Injection comes first because Initialize may already need the dependencies, as with
        // ShowAtStart.
        Container.Inject(loader);
        loader.Initialize();
        return loader;
    }
}
