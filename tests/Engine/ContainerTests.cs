/*
 * Small parts note their construction, initialisation, ticks and disposal in a shared journal, and
 * the tests compare that trace or the instances that the container hands out. Between them they
 * cover the order of the hooks, child containers, lifetimes, how constructor parameters are
 * filled, and the messages of failed lookups.
 */
namespace Plenvara.Tests.Engine;

public sealed class ContainerTests
{
    private readonly Journal _journal = new();

    private interface IPart;

    [Fact]
    public void Start_constructs_then_injects_then_initialises_and_disposal_runs_backwards()
    {
        var container = NewContainer();
        container.QueueForInjection(new Derived());
        container.Bind<A>().AsInterfaces();
        // Derived asks for B by its class, so B is bound as itself and not only by its interfaces.
        container.Bind<B>().AsInterfacesAndSelf();
        container.Bind<C>().AsInterfaces();
        container.SetInitializationOrder<C>(-1);
        container.SetDisposalOrder<A>(1);

        container.Start();
        container.Tick();
        container.Dispose();

        // C's order of -1 puts it first to initialise, but ticks keep the order of binding.
        // Disposal goes from the highest order down and backwards through the bindings: A with 1,
        // then C, then B.
        Assert.Equal(
            "new A, new B, new C, base, derived, init C, init A, init B, tick A, tick B, tick C, end A, end C, end B",
            string.Join(", ", _journal.Lines));
    }

    [Fact]
    public void A_child_resolves_its_own_bindings_first_and_hooks_only_those()
    {
        var root = NewContainer();
        root.Bind<A>().AsInterfaces();
        root.Start();
        var child = new Container(root);
        child.Bind<B>().AsInterfaces();
        // Drops what the root noted as it started, so that a second "init A" or an "end A" caused
        // by the child would show.
        _journal.Lines.Clear();

        child.Start();
        Assert.IsType<B>(child.Resolve<IPart>());
        Assert.Equal([typeof(B), typeof(A)], child.ResolveAll<IPart>().Select(part => part.GetType()));
        child.Dispose();

        Assert.Equal(["new B", "init B", "end B"], _journal.Lines);
    }

    [Fact]
    public void Lifetimes_decide_who_shares_an_instance()
    {
        var container = NewContainer();
        container.Bind<A>();
        container.Bind<A>().WithId("single");
        container.Bind<A>().WithId("cached").Cached();
        container.Bind<A>().WithId("transient").Transient();

        // Plain bindings of one class share an instance even under different ids. A cached binding
        // keeps one of its own, and a transient one makes a new one each time.
        Assert.Same(container.Resolve<A>(), container.Resolve<A>("single"));
        Assert.NotSame(container.Resolve<A>(), container.Resolve<A>("cached"));
        Assert.Same(container.Resolve<A>("cached"), container.Resolve<A>("cached"));
        Assert.NotSame(container.Resolve<A>("transient"), container.Resolve<A>("transient"));
    }

    [Fact]
    public void Parameters_take_lists_ids_defaults_arguments_and_bindings_made_for_their_class()
    {
        var container = NewContainer();
        container.Bind<A>().As<IPart>().OnlyFor<Consumer>();
        container.Bind<B>().As<IPart>();
        container.BindInstance("named").WithId("id");

        // Consumer itself isn't bound. Its list takes both parts, 42 goes to the parameter of its
        // type, and the unbound C falls back to its default of null.
        var consumer = container.Create<Consumer>(42);

        Assert.Equal((2, "named", 42, null), (consumer.Parts.Count, consumer.Name, consumer.Number, consumer.Absent));
        // The A bound only for Consumer stays out of a direct lookup.
        Assert.IsType<B>(Assert.Single(container.ResolveAll<IPart>()));
    }

    [Fact]
    public void Missing_ambiguous_and_circular_bindings_say_what_is_wrong()
    {
        var container = NewContainer();
        container.Bind<A>().As<IPart>();
        container.Bind<B>().As<IPart>();
        container.Bind<Ouroboros>();

        // Neither the number nor the name has a source here, and the message must say which class
        // was being made.
        Assert.Contains("Consumer", Assert.Throws<ContainerException>(() => container.Create<Consumer>()).Message);
        Assert.Contains("2 things", Assert.Throws<ContainerException>(() => container.Resolve<IPart>()).Message);
        // The message gives the chain of classes that led back to itself.
        Assert.Contains("Ouroboros > Ouroboros", Assert.Throws<ContainerException>(() => container.Resolve<Ouroboros>()).Message);
    }

    private Container NewContainer()
    {
        var container = new Container();
        // Bound as an instance, so that parts and injected objects all write to the list that the
        // test reads.
        container.BindInstance(_journal);
        return container;
    }

    private sealed class Journal
    {
        public List<string> Lines { get; } = [];
    }

    private abstract class Part : IPart, IInitializable, ITickable, IDisposable
    {
        private readonly Journal _journal;

        protected Part(Journal journal)
        {
            _journal = journal;
            Note("new");
        }

        public void Initialize() => Note("init");

        public void Tick() => Note("tick");

        public void Dispose() => Note("end");

        /// <summary>
        /// GetType gives the concrete class even while the base constructor runs, so "new" is noted
        /// under the right name.
        /// </summary>
        private void Note(string what) => _journal.Lines.Add($"{what} {GetType().Name}");
    }

    private sealed class A(Journal journal) : Part(journal);

    private sealed class B(Journal journal) : Part(journal);

    private sealed class C(Journal journal) : Part(journal);

    private class Base
    {
        public void Construct(Journal journal) => journal.Lines.Add("base");
    }

    private sealed class Derived : Base
    {
        /// <summary>
        /// This overloads the base's Construct and doesn't override it, so both must be called, the
        /// base's first.
        /// </summary>
        public void Construct(Journal journal, B _) => journal.Lines.Add("derived");
    }

    private sealed record Consumer(IReadOnlyList<IPart> Parts, [Id("id")] string Name, int Number, C? Absent = null);

    private sealed class Ouroboros(Ouroboros tail)
    {
        public Ouroboros Tail => tail;
    }
}
