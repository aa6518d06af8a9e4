/*
 * Checks the order in which components are injected, woken, updated and ended, and how nodes keep
 * their place when they change parents. Probe writes a word to the shared _calls list from each of
 * its callbacks, so a test compares a whole life with one list of words. Frames pass only when a
 * test calls Step, which makes it plain in which frame a callback came.
 */
namespace Plenvara.Tests.Engine;

public sealed class SceneTests
{
    private readonly List<string> _calls = [];

    [Fact]
    public void A_template_is_injected_before_it_wakes_and_lives_until_the_end_of_the_frame_it_is_destroyed_in()
    {
        using var engine = new HeadlessEngine();
        var container = new Container();
        container.BindInstance("injected");
        var probe = Template.Of("Probe", () => new Node().Add(new Probe(_calls))).Instantiate(container: container);

        // Destroy comes before the first frame, yet the probe still starts and updates once, and
        // only then is disabled and destroyed. The second frame of Step(2) would add another
        // "update" if it had lived on.
        probe.Node.Destroy();
        Assert.False(probe.IsDestroyed);
        engine.Step(2);

        Assert.Equal(["injected", "create", "enable", "start", "update", "disable", "destroy"], _calls);
        Assert.True(probe.Node.DestroyToken.IsCancellationRequested);
        Assert.Empty(Scene.Active.Roots);
    }

    [Fact]
    public void A_component_sleeps_under_an_inactive_parent_and_starts_only_once()
    {
        using var engine = new HeadlessEngine();
        var parent = Scene.Active.Add(new Node().With(new Node().With(new Probe(_calls))).Inactive());
        engine.Step();
        Assert.Empty(_calls);

        // Two activations give two "enable" entries but a single "create" and "start", and the
        // frame spent inactive gives no "update".
        foreach (var active in new[] { true, false, true })
        {
            parent.IsActive = active;
            engine.Step();
        }

        Assert.Equal(["create", "enable", "start", "update", "disable", "enable", "update"], _calls);
    }

    [Fact]
    public void A_component_that_throws_is_logged_and_the_others_go_on()
    {
        using var engine = new HeadlessEngine();
        Scene.Active.Add(new Node().With(new Faulty(), new Probe(_calls)));
        engine.Step(2);

        // Two frames give two errors and two updates: the faulty component is called again after
        // it threw, and the probe added after it misses no turn.
        Assert.Equal(2, engine.Errors.Count());
        Assert.Equal(2, _calls.Count(call => call == "update"));
    }

    [Fact]
    public void Unloading_a_scene_ends_its_container_first_and_quitting_is_heard_before_anything_ends()
    {
        // There is no using here, since disposing the engine is the step under test.
        var engine = new HeadlessEngine();
        Scene.Register("Module", () =>
            [new Node().With(new SceneContext(new Ender(_calls))), new Node().With(new Probe(_calls))]);
        var scene = engine.Await(Scene.LoadAsync("Module", SceneLoadMode.Additive))!;
        scene.FindAll<SceneContext>().Single().Run();
        // Drops what was recorded while the scene woke, so that only the calls made by quitting
        // are compared.
        _calls.Clear();

        engine.Dispose();

        Assert.Equal(["quit", "container", "disable", "destroy"], _calls);
    }

    [Fact]
    public void Reparenting_can_keep_the_place_in_the_world()
    {
        using var engine = new HeadlessEngine();
        var parent = new Node { LocalPosition = new(10, 0, 0), LocalScale = new(2), LocalAngle = 90 };
        var child = parent.AddChild(new Node { LocalPosition = new(1, 0, 0) });
        // The parent scales (1, 0, 0) to (2, 0, 0), turns it by 90 degrees to (0, 2, 0) and moves
        // it to (10, 2, 0).
        Assert.Equal(0, Vector3.Distance(new(10, 2, 0), child.Position), 4);

        child.SetParent(new Node { LocalPosition = new(0, 0, 5) }, keepWorldTransform: true);

        // The new parent neither turns nor scales and lies at z = 5, so staying in place takes a
        // local z of -5, and the angle inherited from the old parent becomes the child's own.
        Assert.Equal(0, Vector3.Distance(new(10, 2, -5), child.LocalPosition), 4);
        Assert.Equal(90, child.LocalAngle, 2);
    }

    private sealed class Probe(List<string> calls) : Component, IUpdatable
    {
        /// <summary>
        /// Records the string that the container injects, which puts injection in the same list as
        /// the callbacks and shows that it came before "create".
        /// </summary>
        public void Construct(string word = "") => calls.Add(word);

        public void Update() => calls.Add("update");

        protected override void OnCreate() => calls.Add("create");

        protected override void OnEnable() => calls.Add("enable");

        protected override void OnStart() => calls.Add("start");

        protected override void OnDisable() => calls.Add("disable");

        protected override void OnDestroy() => calls.Add("destroy");

        protected override void OnQuit() => calls.Add("quit");
    }

    private sealed class Faulty : Component, IUpdatable
    {
        public void Update() => throw new InvalidOperationException();
    }

    private sealed class Ender(List<string> calls) : IInstaller, IDisposable
    {
        /// <summary>
        /// Binding itself as IDisposable makes the container end this object with itself, so
        /// "container" marks that moment in the list.
        /// </summary>
        public void InstallBindings(Container container) => container.BindInstance<IDisposable>(this);

        public void Dispose() => calls.Add("container");
    }
}
