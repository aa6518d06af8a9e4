using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Qel.Core;

/// <summary>
/// Limits what "$type" may name, since configs come from outside: our own types, and arrays and standard collections of
/// those or of plain values. The serializer then checks that the type fits its member.
/// </summary>
internal sealed class ConfigTypeBinder : DefaultSerializationBinder
{
    private static readonly string[] OwnAssemblies = ["Qel.", "Ostrel.", "Plenvara."];

    private static readonly Type[] PlainValues =
        [typeof(string), typeof(decimal), typeof(DateTime), typeof(TimeSpan), typeof(Vector2), typeof(Vector3)];

    private static readonly Type[] Collections =
    [
        typeof(List<>), typeof(HashSet<>), typeof(LinkedList<>), typeof(SortedSet<>), typeof(Queue<>), typeof(Stack<>),
        typeof(Dictionary<,>), typeof(SortedDictionary<,>), typeof(OrderedDictionary<,>),
    ];

    public override Type BindToType(string? assemblyName, string typeName)
    {
        var name = assemblyName is null ? typeName : $"{typeName}, {assemblyName}";
        return Type.GetType(name, FindLoaded, typeResolver: null) is { } type && IsAllowed(type)
            ? type
            : throw new JsonSerializationException($"A config may not name the type '{name}'");
    }

    // Never loads: a name must not be able to bring code into the process.
    private static Assembly? FindLoaded(AssemblyName name) =>
        Array.Find(AppDomain.CurrentDomain.GetAssemblies(), assembly => assembly.GetName().Name == name.Name);

    private static bool IsAllowed(Type type)
    {
        if (type.IsArray) return IsAllowed(type.GetElementType()!);
        if (type.IsPrimitive || PlainValues.Contains(type)) return true;

        var isKnown = IsOwn(type) || (type.IsGenericType && Collections.Contains(type.GetGenericTypeDefinition()));
        return isKnown && type.GenericTypeArguments.All(IsAllowed);
    }

    private static bool IsOwn(Type type) =>
        OwnAssemblies.Any(prefix => type.Assembly.GetName().Name!.StartsWith(prefix, StringComparison.Ordinal));
}
