/*
 * Fills the root container in one pass, from the saved sections through the app, the scene's
 * objects and the singletons to the backend, the services and monetization. The scene's objects
 * come in through the required properties, which are set before InstallBindings runs. Sections and
 * services go through the helpers in CoreExtensions, which bind each as a single instance made at
 * the start.
 */
using Qel.Core.Facade;
using Qel.Utilities;

namespace Qel.Core;

/// <summary>
/// Binds the framework into the root container. Order matters: sections are saved in it, and of the services that are
/// ready to start, the one bound first goes first.
/// </summary>
public sealed class CoreInstaller : IInstaller
{
    public required Camera SystemCamera { get; init; }
    public required RectNode GamePopupsRoot { get; init; }
    public required RectNode SystemPopupsRoot { get; init; }
    public required RectNode SystemOverlay { get; init; }
    public required Panel StaticSplash { get; init; }
    public required Canvas UiSystemCanvas { get; init; }
    public required Raycaster UiSystemGraphicRaycaster { get; init; }
    public required ScreenSafeArea SafeArea { get; init; }

    public void InstallBindings(Container container)
    {
        BindSections(container);
        BindApp(container);
        BindSceneInstances(container);
        BindSingletons(container);
        BindBackend(container);
        BindServices(container);
        BindMonetization(container);
    }

    private static void BindSections(Container container)
    {
        // Each section is bound under ProfileSection as well as its own type, so the sections can
        // be resolved together. Moving a line changes the order in which they are saved.
        container.BindProfileSection<CommonProfile>();
        container.BindProfileSection<InAppShopProfile>();
        container.BindProfileSection<AnalyticsProfile>();

        // The same scheme with ConfigSection as the shared parent, which keeps these apart from
        // the profile's sections.
        container.BindConfigSection<CommonConfig>();
        container.BindConfigSection<AnalyticsConfig>();
        container.BindConfigSection<SocialConfig>();
        container.BindConfigSection<AudioConfig>();
        container.BindConfigSection<SpotsConfig>();
        container.BindConfigSection<HuntConfig>();
        container.BindConfigSection<MaxMediatorConfig>();
    }

    private static void BindApp(Container container)
    {
        // The app is optional: a scene without one simply gets no binding. The extra As adds the
        // game's own class, since the call itself only knows the object as BaseApp; both contracts
        // give the same object.
        if (Scene.Active.FindFirstComponentOfType<BaseApp>() is { } app)
            container.BindInstance(app).AsInterfacesAndSelf().As(app.GetType());
    }

    private void BindSceneInstances(Container container)
    {
        // Throws if the splash is null or already destroyed. The loader can be resolved with or
        // without the id.
        container.BindPanel(StaticSplash, BaseApp.STATIC_SPLASH, PanelOptions.ShowAtStart);
        container.BindInstance(SystemCamera).WithId(BaseApp.SYSTEM_CAMERA_ID);
        container.BindInstance(UiSystemCanvas).WithId(BaseApp.SYSTEM_UI_CANVAS_ID);
        container.BindInstance(UiSystemGraphicRaycaster).WithId(BaseApp.SYSTEM_UI_GRAPHIC_RAYCASTER_ID);
        // The three roots share the type RectNode, so only their ids tell them apart, and whoever
        // asks for one must name its id.
        container.BindInstance(GamePopupsRoot).WithId(BaseApp.GAME_POPUPS_ROOT_ID);
        container.BindInstance(SystemPopupsRoot).WithId(BaseApp.SYSTEM_POPUPS_ROOT_ID);
        container.BindInstance(SystemOverlay).WithId(BaseApp.OVERLAY_POPUPS_ROOT_ID);
        // Bound by its interfaces alone, so asking for ScreenSafeArea itself finds nothing from
        // this line.
        container.BindInstance(SafeArea).AsInterfaces();
    }

    private void BindSingletons(Container container)
    {
        // InputUtility is used through static calls and isn't built by the container, so it is
        // handed the raycaster directly.
        InputUtility.SetUiGraphicRaycaster(UiSystemGraphicRaycaster);
        // Made at the start even if nothing asks for it, and reachable only through its
        // interfaces.
        container.Bind<PlatformNavigationStack>().AsInterfaces().Cached().NonLazy();
        container.Bind<PlayedTimeProvider>().AsInterfacesAndSelf();
        container.Bind<PanelHelper>().AsInterfacesAndSelf();
        container.Bind<ModuleHistory>().AsInterfacesAndSelf();
        // Made here rather than by the container, because it has to sit on a node in the active
        // scene. The object therefore exists as soon as this line has run.
        container.BindInstance(Scene.Active.Add(new Node(nameof(MonoFacade))).Add(new MonoFacade())).AsInterfacesAndSelf();
        container.Bind<TimerUtility>().AsInterfacesAndSelf();
        container.Bind<TimerWithPeriodUtility>().AsInterfacesAndSelf();
        // Each request gets an instance of its own, unlike the singletons above.
        container.Bind<RandomAudioInvoker>().Transient();
    }

    private static void BindBackend(Container container)
    {
        container.Bind<CommandsHandler>().AsInterfacesAndSelf().Cached();
        // Bound ahead of the whole list in BindServices, so if it and SystemView are both ready to
        // start, this one goes first.
        container.BindService<ServerService>();
        container.Bind<ServerProfileHelper>().AsInterfacesAndSelf().Cached();
    }

    private static void BindServices(Container container)
    {
        // The position in this list decides between services that are ready at the same moment:
        // with SystemView and UserInfo both ready, SystemView starts first. A new line in the
        // middle therefore moves back the start of those below it.
        container.BindService<SystemView>();
        container.BindService<InstallSourceValidatorService>();
        container.BindService<UserInfo>();
        container.BindService<ConfigService>();
        container.BindService<AnalyticsService>();
        container.BindService<StaticLogoHider>();
        // Stands before ProfileSaverService, so the profile's service gets the earlier turn when
        // both are ready.
        container.BindService<ProfileService>();
        container.BindService<ProfileSaverService>();
        container.BindService<SaveFailedNotice>();
        container.BindService<UserConsent>();
        container.BindService<AudioService>();
        container.BindService<NetworkService>();
        container.BindService<FullscreenSpinner>();
        container.BindService<Wallet>();
        container.BindService<TableLocalizer>();
        container.BindService<ExitService>();
        container.BindService<Gdpr>();
        container.BindService<UpdateMe>();
        container.BindService<NoInternetService>();
        container.BindService<VelmolyticDriver>();
        container.BindService<AppsflyerDriver>();
        container.BindService<FirebaseInitializer>();
        container.BindService<CrashlyticsController>();
        container.BindService<FirebaseDriver>();
        container.BindService<VibrationService>();
        container.BindService<HelpShiftService>();
        container.BindService<ScreenBlur>();
    }

    private static void BindMonetization(Container container)
    {
        // Bound last, so these services give way to any from the lists above that are ready at the
        // same time.
        container.BindService<AdsService>();
        container.BindService<AdsInterWithTimerService>();
        container.BindService<MonetizationMediatorService>();
        container.BindService<MaxMediator>();
    }
}
