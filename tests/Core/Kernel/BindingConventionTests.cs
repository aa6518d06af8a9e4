/*
 * Pins which contracts a binding answers to, by binding a small class in a bare container and
 * resolving it in several ways. Sameness of the resolved object is what counts, since a second
 * instance would split a service's state.
 */
using Qel.Core;

namespace Plenvara.Tests.Core;

public sealed class BindingConventionTests
{
    private interface IMarker;

    [Fact]
    public void A_service_is_one_object_under_its_class_its_bases_and_its_interfaces()
    {
        var container = new Container();
        container.BindService<Driver>();

        Type[] contracts = [typeof(Driver), typeof(DriverBase), typeof(Service), typeof(IMarker)];
        // Four contracts that reduce to one distinct object prove a shared instance; object is
        // left out although it is a base too.
        Assert.Single(contracts.Select(contract => container.Resolve(contract)).Distinct());
        Assert.False(container.HasBinding(typeof(object)));
    }

    [Fact]
    public void An_id_hides_the_class_but_not_its_interfaces()
    {
        var container = new Container();
        container.BindCustomClass<Custom>("ID");
        container.Start();

        var custom = container.Resolve<Custom>("ID");
        // Construct is called by the container, and only once despite the several contracts.
        Assert.Equal(1, custom.Injections);
        Assert.Null(container.TryResolve<Custom>());
        Assert.Same(custom, container.Resolve<IMarker>());
        Assert.Same(custom, container.Resolve<IMarker>("ID"));
    }

    private abstract class DriverBase : Service, IMarker;

    private sealed class Driver : DriverBase;

    private sealed class Custom : IMarker
    {
        public int Injections { get; private set; }

        public void Construct() => Injections++;
    }
}
