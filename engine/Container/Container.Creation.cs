/*
 * Turns types and bindings into finished objects. Create builds an unbound type from the caller's
 * arguments, while Provide answers for a binding with the instance it keeps or a new one; both use
 * Construct for the constructor, then Inject for the Construct methods. Parameters are filled by
 * Satisfy, which can lead through TryResolve back into Provide, so one request may build a whole
 * graph.
 */
using System.Reflection;

namespace Qel.Engine;

public sealed partial class Container
{
    private readonly Dictionary<Type, object> _singles = [];
    private readonly List<Type> _underConstruction = [];

    /// <summary>Makes an object that is not bound. Each argument goes to the first parameter it fits.</summary>
    public T Create<T>(params object[] arguments) => (T)Create(typeof(T), arguments);

    public object Create(Type type, params object[] arguments)
    {
        // The constructor and then the Construct methods draw on this one list, so an argument the
        // constructor leaves is still open to them; one that fits nothing is ignored.
        var spare = arguments.ToList();
        var instance = Construct(type, spare);
        Inject(instance, spare);
        return instance;
    }

    /// <summary>Runs every <c>Construct</c> method of an object that was made elsewhere.</summary>
    public void Inject(object instance) => Inject(instance, null);

    /// <summary>Injects the components of a node and of all below it, active or not.</summary>
    public void InjectTree(Node root)
    {
        foreach (var component in root.FindAll<Component>()) Inject(component);
    }

    private object Provide(Binding binding)
    {
        if (binding.Instance is { } known) return known;

        // A single class is shared by type, so two bindings of it give one object. A factory's
        // result is kept on its own binding only.
        var isShared = binding is { Lifetime: Lifetime.Single, Factory: null };
        if (isShared && _singles.TryGetValue(binding.Type, out var single)) return single;

        // Kept before its Construct methods run, so that two objects may need each other through those.
        var instance = binding.Factory?.Invoke() ?? Construct(binding.Type, null);
        if (isShared) _singles[binding.Type] = instance;
        if (binding.Lifetime != Lifetime.Transient) binding.Instance = instance;
        Inject(instance);
        return instance;
    }

    private object Construct(Type type, List<object>? spare)
    {
        var (constructor, parameters) = InjectionPlan.For(type).Constructor
            ?? throw new ContainerException($"{type} has no public constructor");
        // Holds the types whose constructor arguments are being gathered. If A needs B and B needs
        // A, it is [A, B] when A comes round again, and the message reads A > B > A.
        if (_underConstruction.Contains(type))
        {
            var chain = _underConstruction.SkipWhile(link => link != type).Append(type).Select(link => link.Name);
            throw new ContainerException($"These need each other in a circle: {string.Join(" > ", chain)}");
        }

        object?[] arguments;
        _underConstruction.Add(type);
        try
        {
            arguments = Satisfy(parameters, type, spare);
        }
        finally
        {
            _underConstruction.Remove(type);
        }

        return constructor.Invoke(BindingFlags.DoNotWrapExceptions, null, arguments, null);
    }

    private void Inject(object instance, List<object>? spare)
    {
        // Start injects the head of this list until the list is empty, so the object has to leave
        // it here.
        _awaitingInjection.Remove(instance);
        var type = instance.GetType();
        foreach (var (method, parameters) in InjectionPlan.For(type).Methods)
            method.Invoke(instance, BindingFlags.DoNotWrapExceptions, null, Satisfy(parameters, type, spare), null);
    }

    private object?[] Satisfy(Dependency[] parameters, Type consumer, List<object>? spare) =>
        Array.ConvertAll(parameters, parameter => Satisfy(parameter, consumer, spare));

    private object? Satisfy(Dependency parameter, Type consumer, List<object>? spare)
    {
        if (spare?.Find(parameter.Type.IsInstanceOfType) is { } given)
        {
            spare.Remove(given);
            return given;
        }

        // A binding of the collection type itself goes before one gathered from its elements.
        if (TryResolve(parameter.Type, parameter.Id, consumer) is { } bound) return bound;
        if (parameter.Element is not { } element)
            return parameter.IsOptional ? parameter.Default : throw Unbound(parameter.Type, parameter.Id, consumer);

        // With no bindings of the element the collection is empty, and a default value is not
        // used.
        var all = ResolveAll(element, parameter.Id, consumer).ToArray();
        var array = Array.CreateInstance(element, all.Length);
        all.CopyTo(array, 0);
        return parameter.Type.IsArray ? array : Activator.CreateInstance(typeof(List<>).MakeGenericType(element), [array]);
    }
}
