/*
 * Tests how services are ordered, started and reported when they require one another. Small
 * services at the end declare their requirements by attribute, and those derived from Slow write
 * to a shared story as they start and finish. ServiceLoader orders and starts them, while
 * CollectDependencies is also called directly to see what a single service gathers.
 */
using Qel.Core;

namespace Plenvara.Tests.Core;

public sealed class ServiceTests
{
    private readonly List<string> _story = [];

    private interface IDriver;

    /// <summary>
    /// B needs C and C needs A, though B is given first. One at a time, the chain completes before
    /// Lone begins. Together, A and Lone start in the same frame, and C starts as soon as A is
    /// done, even before Lone has finished.
    /// </summary>
    [Theory]
    [InlineData(true, "A+ A- C+ C- B+ B- Lone+ Lone-")]
    [InlineData(false, "A+ Lone+ A- C+ Lone- C- B+ B-")]
    public void Services_start_after_those_they_require(bool oneAtATime, string expected)
    {
        using var engine = new HeadlessEngine();
        Service[] services = [new B(_story), new A(_story), new C(_story), new Lone(_story)];

        engine.Await(ServiceLoader.LoadAll(services, oneAtATime));

        Assert.Equal(expected, string.Join(' ', _story));
        Assert.All(services, service => Assert.Equal(ServiceState.Ready, service.State));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_cycle_is_named_before_any_service_starts(bool oneAtATime)
    {
        using var engine = new HeadlessEngine();
        // Farmer leads into the cycle without being part of it, so the message must begin at Hen.
        // A is free to start and would write to the story, so an empty story proves the check
        // comes first.
        Service[] services = [new A(_story), new Farmer(), new Hen(), new Egg()];

        var error = Assert.Throws<InvalidOperationException>(() => engine.Await(ServiceLoader.LoadAll(services, oneAtATime)));

        Assert.EndsWith(": Hen > Egg > Hen", error.Message);
        Assert.Empty(_story);
    }

    [Fact]
    public void A_failed_service_is_silent_and_its_dependants_still_start()
    {
        using var engine = new HeadlessEngine();
        var (broken, dependant) = (new Broken(), new NeedsDrivers());

        // The dependant is given first and still waits for the broken one; a failure settles a
        // requirement just as success does.
        engine.Await(ServiceLoader.LoadAll([dependant, broken], oneAtATime: false));

        Assert.Equal((ServiceState.Failed, ServiceState.Ready), (broken.State, dependant.State));
        Assert.Empty(engine.Log);
    }

    [Fact]
    public void Requirements_are_inherited_and_only_a_missing_compulsory_one_is_reported()
    {
        using var engine = new HeadlessEngine();
        var heir = new Heir();
        Service[] drivers = [new Broken(), new Broken()];

        // The requirement for drivers comes from the base class and is met by both broken
        // services. Hen is missing and reported, the missing Egg is optional, and Lone is not
        // required by anyone.
        heir.CollectDependencies([heir, .. drivers, new Lone(_story)]);

        Assert.True(heir.Dependencies.SetEquals(drivers));
        Assert.Contains(nameof(Hen), Assert.Single(engine.Errors));
    }

    [Fact]
    public void Only_lines_of_the_main_thread_carry_the_frame()
    {
        using var engine = new HeadlessEngine();
        var service = new Lone(_story);
        service.CollectDependencies([]);
        // Moves the frame count to 812, the number expected in the first line.
        engine.Step(812);

        service.LogError("here");
        var worker = new Thread(() => service.LogError("there"));
        worker.Start();
        // Joining the thread makes sure its line is logged before the errors are compared.
        worker.Join();

        Assert.Equal(["[812][ERROR][Lone]: here", "[ERROR][Lone]: there"], engine.Errors);
    }

    /// <summary>
    /// The wait of one frame between the two entries gives other services room to start, which
    /// makes overlapping starts visible in the story.
    /// </summary>
    private abstract class Slow(List<string> story) : Service
    {
        protected override async Task InitializeAsync()
        {
            story.Add($"{LogTag}+");
            await Wait.NextFrame();
            story.Add($"{LogTag}-");
        }
    }

    private sealed class A(List<string> story) : Slow(story);

    [RequireService(typeof(C))]
    private sealed class B(List<string> story) : Slow(story);

    [RequireService(typeof(A))]
    private sealed class C(List<string> story) : Slow(story);

    private sealed class Lone(List<string> story) : Slow(story);

    [RequireService(typeof(Hen))]
    private sealed class Farmer : Service;

    [RequireService(typeof(Egg))]
    private sealed class Hen : Service;

    [RequireService(typeof(Hen))]
    private sealed class Egg : Service;

    private sealed class Broken : Service, IDriver
    {
        /// <summary>
        /// Throws at once instead of returning a failed task, so the loader has to catch failures
        /// of the call itself too.
        /// </summary>
        protected override Task InitializeAsync() => throw new InvalidOperationException();
    }

    [RequireService(typeof(IDriver))]
    private class NeedsDrivers : Service;

    [RequireService(typeof(Hen)), RequireService(typeof(Egg), atleastOne: false)]
    private sealed class Heir : NeedsDrivers;
}
