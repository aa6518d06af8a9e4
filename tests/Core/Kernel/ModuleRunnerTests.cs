/*
 * Plays small modules through the real runner and watches their order of life, cameras, splash,
 * memory and load times. LaunchIdle starts a game whose application does nothing, so the test
 * alone decides what is played. A module test registers a scene under the name Probe, starts it
 * with PlayModule, waits for it, finishes its token and awaits the run. The token must be resolved
 * while the module is loaded, and the run completes only after Finish.
 */
using Qel.Core;

namespace Plenvara.Tests.Core;

/// <summary>The runner in the real bootstrap scene, with the game's own application held back.</summary>
public sealed class ModuleRunnerTests
{
    private const string Probe = nameof(Probe);

    [Fact]
    public void A_module_lives_from_its_initialisers_to_its_disposal_and_answers_its_result()
    {
        using var game = LaunchIdle(out var app);
        List<string> story = [];
        var history = game.Resolve<ModuleHistory>();
        // Subscribed before the module is played, so that the runner's events and the actor's own
        // entries fall into one list in their true order.
        history.OnModuleLoaded += _ => story.Add("loaded");
        history.OnModuleBegan += _ => story.Add("began");
        history.OnModuleUnloaded += _ => story.Add("unloaded");
        Scene.Register(Probe, () => [new Node().With(new SceneContext(new ActorInstaller()), new Camera())]);

        // The story travels as the module's argument and reaches the actor through its
        // constructor. The run is not awaited yet, as it could not end before the token is
        // finished.
        var run = app.PlayModule<ModuleToken<int>, List<string>>(Probe, story);
        game.WaitForModule(Probe);
        game.Resolve<ModuleToken<int>>().Finish(42);

        Assert.Equal(42, game.Await(run).Result);
        // Cancellation comes before the unloading and disposal after it, so work tied to the token
        // stops while the scene still exists.
        Assert.Equal(["initialising", "initialised", "loaded", "begin", "began", "cancelled", "unloaded", "disposed"], story);
        // The actor's initialiser waits half a second, which counts as loading time; the rest is
        // room for a few frames.
        Assert.InRange(history.GetAverageLoadingTime(Probe), 0.5f, 0.6f);
        Assert.Single(Scene.Loaded);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_system_camera_lies_over_the_modules_screen_cameras_and_then_draws_alone_again()
    {
        using var game = LaunchIdle(out var app);
        var (history, system) = (game.Resolve<IModuleHistory>(), game.Resolve<Camera>(BaseApp.SYSTEM_CAMERA_ID));
        // Two cameras draw to the screen and one is already an overlay, which must not receive the
        // system camera in its stack.
        Camera[] cameras = [new(), new(), new() { RenderType = CameraRenderType.Overlay }];
        Scene.Register(Probe, () => [new Node().With(new SceneContext()).With(cameras)]);

        var run = app.PlayModule<ModuleToken>(Probe);
        game.WaitForModule(Probe);
        Assert.Equal([true, true, false], cameras.Select(camera => camera.Stack.Contains(system)));
        // With two candidates the later screen camera becomes the base.
        Assert.Equal((cameras[1], CameraRenderType.Overlay), (history.BaseCamera, system.RenderType));

        game.Resolve<ModuleToken>().Finish();
        game.Await(run);
        Assert.Equal((system, CameraRenderType.Base), (history.BaseCamera, system.RenderType));
    }

    [Fact]
    public void A_loading_module_never_shows_through_the_splash()
    {
        using var game = LaunchIdle(out var app);
        // Magenta is used as a colour to be recognised, so a single pixel near the corner tells
        // whether the module's camera shows.
        Scene.Register(Probe, () => [new Node().With(new SceneContext(), new Camera { Background = Color.Rgb(0xFF00FF) })]);

        app.PlayModule<ModuleToken>(Probe).Forget();
        for (var frame = 0; frame < 4; frame++)
        {
            game.Step();
            using var picture = game.Render(0.1f);
            Assert.NotEqual(SkiaSharp.SKColors.Magenta, picture.GetPixel(5, 5));
        }
    }

    [Fact]
    public void Memory_is_released_before_each_module_loads_when_nothing_holds_the_one_before()
    {
        List<WeakReference> keepsakes = [];
        var releases = 0;
        // Stands in for the host's memory release. It collects and then demands that the keepsakes
        // of earlier modules are dead; at the first call the list is still empty.
        var release = () =>
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
            releases++;
            Assert.All(keepsakes, keepsake => Assert.False(keepsake.IsAlive));
        };
        using var game = LaunchIdle(out var app, host => host with { ReleaseMemory = release });
        Scene.Register(Probe, () => [new Node().With(new SceneContext(new KeepsakeInstaller()), new Camera())]);

        for (var module = 0; module < 2; module++)
        {
            var run = app.PlayModule<ModuleToken, List<WeakReference>>(Probe, keepsakes);
            game.WaitForModule(Probe);
            // After the first module both counts are 1, after the second both are 2. A release
            // that came after the new keepsake was made would have found it alive and failed.
            Assert.Equal((module + 1, module + 1), (releases, keepsakes.Count));
            game.Resolve<ModuleToken>().Finish();
            game.Await(run);
        }
    }

    [Fact]
    public void The_expected_load_time_is_the_mean_of_the_last_four()
    {
        var history = new ModuleHistory(new Camera());
        for (var seconds = 1; seconds <= 5; seconds++) history.ReportLoadingTime("Often", seconds);
        history.ReportLoadingTime("Once", 2.5f);

        // Five reports of 1 to 5 leave 2, 3, 4 and 5, whose mean is 3.5. A single report is its
        // own mean, and a module that never loaded gives 0.
        Assert.Equal([("Often", 3.5f), ("Once", 2.5f)], history.GetAverageLoadingTime());
        Assert.Equal(0, history.GetAverageLoadingTime("Never"));
    }

    /// <summary>
    /// Swaps the application in the container for an idle one and runs until it has been started,
    /// so the caller gets a bootstrapped game with no module of its own. The caller disposes the
    /// game.
    /// </summary>
    private static HeadlessGame LaunchIdle(out BaseApp app, Func<EngineHost, EngineHost>? configure = null)
    {
        var idle = new IdleApp();
        var game = HeadlessGame.Launch(options: new GameOptions
        {
            Host = configure,
            Install = container =>
            {
                // The game's own binding has to go first, so that BaseApp resolves to the idle
                // application.
                container.Unbind(typeof(BaseApp));
                container.BindCustomClass<BaseApp>(idle);
            },
        });
        game.RunUntil(() => idle.HasStarted);
        app = idle;
        return game;
    }

    private sealed class IdleApp : BaseApp
    {
        public bool HasStarted { get; private set; }

        protected override void StartGame() => HasStarted = true;
    }

    private sealed class ActorInstaller : IInstaller
    {
        /// <summary>
        /// Bound under its interfaces, which is how the runner finds the actor to initialise, begin
        /// and dispose it.
        /// </summary>
        public void InstallBindings(Container container) => container.Bind<Actor>().AsInterfaces();
    }

    private sealed class KeepsakeInstaller : IInstaller
    {
        public void InstallBindings(Container container) => container.Bind<Keepsake>().AsInterfaces();
    }

    /// <summary>Something of a module's own, that nothing outside the module holds.</summary>
    private sealed class Keepsake(List<WeakReference> keepsakes) : IInitializeAsync
    {
        public Task InitializeAsync()
        {
            // A weak reference records the object without keeping it alive, which a plain entry in
            // the list would do.
            keepsakes.Add(new WeakReference(this));
            return Task.CompletedTask;
        }
    }

    private sealed class Actor(List<string> story, CancellationToken ended) : IInitializeAsync, IBeginable, IDisposable
    {
        public async Task InitializeAsync()
        {
            story.Add("initialising");
            // Registered before the wait, so the cancellation is noted whenever the module ends.
            ended.Register(() => story.Add("cancelled"));
            await Wait.Seconds(0.5f);
            story.Add("initialised");
        }

        public void Begin() => story.Add("begin");

        public void Dispose() => story.Add("disposed");
    }
}
