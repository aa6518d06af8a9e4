namespace Qel.Engine;

/// <summary>Makes objects and hands them what they depend on. A module's container also sees its parent's bindings.</summary>
public sealed partial class Container : IDisposable
{
    private readonly List<Binding> _bindings = [];

    public Container(Container? parent = null)
    {
        Parent = parent;
        BindInstance(this);
    }

    public Container? Parent { get; }

    public Binding Bind<T>() where T : class => Bind(typeof(T));

    public Binding Bind(Type type) => Add(new Binding(this, type));

    /// <summary>Binds an object as it is; see <see cref="QueueForInjection"/> if it has dependencies of its own.</summary>
    public Binding BindInstance<T>(T instance) where T : notnull => BindInstance(typeof(T), instance);

    public Binding BindInstance(Type type, object instance) => Add(new Binding(this, type) { Instance = instance });

    /// <summary>Binds what a function makes. The container injects the result.</summary>
    public Binding BindFactory<T>(Func<T> factory) where T : class => Add(new Binding(this, typeof(T)) { Factory = factory });

    public bool HasBinding(Type contract, string? id = null) => Match(contract, id, null).Any();

    /// <summary>Takes a contract away from this container's own bindings, which keep their other contracts.</summary>
    public void Unbind(Type contract, string? id = null)
    {
        foreach (var binding in Own(contract, id, null)) binding.Withdraw(contract);
    }

    public T Resolve<T>(string? id = null) => (T)Resolve(typeof(T), id);

    public object Resolve(Type contract, string? id = null) =>
        TryResolve(contract, id, null) ?? throw Unbound(contract, id, null);

    public T? TryResolve<T>(string? id = null) where T : class => (T?)TryResolve(typeof(T), id, null);

    /// <summary>This container's bindings in the order they were made, then its ancestors'.</summary>
    public List<T> ResolveAll<T>(string? id = null) => [.. ResolveAll(typeof(T), id, null).Cast<T>()];

    private static ContainerException Unbound(Type contract, string? id, Type? consumer) => new(
        $"Nothing is bound as {contract}{(id is null ? "" : $" with the id '{id}'")}"
        + (consumer is null ? "" : $", which {consumer} needs"));

    private Binding Add(Binding binding)
    {
        _bindings.Add(binding);
        return binding;
    }

    private List<Binding> Own(Type contract, string? id, Type? consumer)
    {
        List<Binding> matches = [];
        foreach (var binding in _bindings)
            if (binding.Serves(contract, id, consumer)) matches.Add(binding);
        return matches;
    }

    private IEnumerable<Binding> Match(Type contract, string? id, Type? consumer) =>
        Own(contract, id, consumer).Concat(Parent?.Match(contract, id, consumer) ?? []);

    private List<object> ResolveAll(Type contract, string? id, Type? consumer) =>
        [.. Match(contract, id, consumer).Select(binding => binding.Owner.Provide(binding))];

    // The nearest container answers, and there a binding made for this consumer goes before a general one.
    private object? TryResolve(Type contract, string? id, Type? consumer)
    {
        var matches = Own(contract, id, consumer);
        if (matches.Exists(binding => binding.Consumer is not null)) matches.RemoveAll(binding => binding.Consumer is null);
        return matches switch
        {
            [] => Parent?.TryResolve(contract, id, consumer),
            [var only] => Provide(only),
            _ => throw new ContainerException($"{matches.Count} things are bound as {contract} where one is needed"),
        };
    }
}
