namespace Qel.Engine;

internal enum Lifetime { Single, Cached, Transient }

/// <summary>
/// One class or object in a container, and the contracts it answers to. With no contract named it answers to its own type.
/// A class is single unless told otherwise: one instance in the container, however often it is bound.
/// </summary>
public sealed class Binding
{
    private HashSet<Type>? _contracts;

    internal Binding(Container owner, Type type) => (Owner, Type) = (owner, type);

    internal Container Owner { get; }
    internal Type Type { get; }
    internal Func<object>? Factory { get; init; }
    internal object? Instance { get; set; }
    internal Lifetime Lifetime { get; private set; }
    internal string? Id { get; private set; }
    internal Type? Consumer { get; private set; }
    internal bool IsNonLazy { get; private set; }

    public Binding As<TContract>() => As(typeof(TContract));

    public Binding As(params IEnumerable<Type> contracts)
    {
        (_contracts ??= []).UnionWith(contracts);
        return this;
    }

    public Binding AsSelf() => As(Type);

    public Binding AsInterfaces() => As(Type.GetInterfaces());

    public Binding AsInterfacesAndSelf() => AsInterfaces().AsSelf();

    public Binding WithId(string? id) => Set(() => Id = id);

    /// <summary>One instance for this binding alone.</summary>
    public Binding Cached() => Set(() => Lifetime = Lifetime.Cached);

    /// <summary>A new instance for every resolution.</summary>
    public Binding Transient() => Set(() => Lifetime = Lifetime.Transient);

    /// <summary>Made when the container starts, whether or not anyone asks for it.</summary>
    public Binding NonLazy() => Set(() => IsNonLazy = true);

    /// <summary>Seen only by that class and those derived from it.</summary>
    public Binding OnlyFor<TConsumer>() => Set(() => Consumer = typeof(TConsumer));

    internal bool Serves(Type contract, string? id, Type? consumer) =>
        Id == id
        && (_contracts?.Contains(contract) ?? contract == Type)
        && (Consumer is null || Consumer.IsAssignableFrom(consumer));

    internal void Withdraw(Type contract) => (_contracts ??= [Type]).Remove(contract);

    private Binding Set(Action change)
    {
        change();
        return this;
    }
}
