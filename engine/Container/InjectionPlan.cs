using System.Collections.Concurrent;
using System.Reflection;

namespace Qel.Engine;

/// <summary>How a class takes its dependencies: its longest public constructor, then each <c>Construct</c>, base first.</summary>
internal sealed class InjectionPlan
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, InjectionPlan> Plans = new();

    private InjectionPlan(Type type)
    {
        if (type.GetConstructors().MaxBy(constructor => constructor.GetParameters().Length) is { } longest && !type.IsAbstract)
            Constructor = (longest, Dependency.Of(longest));

        // An override is reached through the call of the method it overrides.
        var own = type.GetMethods(Declared)
            .Where(method => method.Name == "Construct" && method.GetBaseDefinition() == method)
            .Where(method => !method.IsDefined(typeof(NotInjectedAttribute)))
            .Select(method => (method, Dependency.Of(method)));
        Methods = [.. type.BaseType is { } parent ? For(parent).Methods : [], .. own];
    }

    public (ConstructorInfo Info, Dependency[] Parameters)? Constructor { get; }

    public (MethodInfo Info, Dependency[] Parameters)[] Methods { get; }

    public static InjectionPlan For(Type type) => Plans.GetOrAdd(type, static type => new InjectionPlan(type));
}

/// <summary>One parameter. A default value makes it optional; an array or list takes every binding of its element.</summary>
internal sealed record Dependency(Type Type, string? Id, bool IsOptional, object? Default, Type? Element)
{
    public static Dependency[] Of(MethodBase method) => Array.ConvertAll(method.GetParameters(), parameter => new Dependency(
        parameter.ParameterType,
        parameter.GetCustomAttribute<IdAttribute>()?.Id,
        parameter.HasDefaultValue,
        parameter.HasDefaultValue ? parameter.DefaultValue : null,
        ElementOf(parameter.ParameterType)));

    private static Type? ElementOf(Type type) => type switch
    {
        { IsArray: true } => type.GetElementType(),
        { GenericTypeArguments: [var element] } when type.IsAssignableFrom(typeof(List<>).MakeGenericType(element)) => element,
        _ => null,
    };
}
