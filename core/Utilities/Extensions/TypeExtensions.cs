/*
 * Answers questions about types by walking their base classes and interfaces and comparing generic
 * definitions. The searches filter the types of the loaded assemblies that are, or directly refer
 * to, the one holding this class. They are lazy, so each enumeration scans again and also sees
 * assemblies loaded since the last one.
 */
namespace Qel.Utilities;

/// <summary>Questions about generic types, and searches through the program's own types.</summary>
public static class TypeExtensions
{
    public static bool IsAssignableToGenericType(this Type givenType, Type genericType) =>
        givenType.IsImplementGenericInterface(genericType) || Lineage(givenType).Any(type => IsFormOf(type, genericType));

    /// <summary>
    /// The type itself counts as a match, unlike with Type.IsSubclassOf. Object is left out of the
    /// walk, so asking for it answers false.
    /// </summary>
    public static bool IsSubclassOfRawGeneric(this Type toCheck, Type generic) =>
        Lineage(toCheck).Any(type => type != typeof(object) && (type.IsGenericType ? IsFormOf(type, generic) : type == generic));

    /// <summary>
    /// The type itself is included only if it is an interface; a class gives just its interfaces.
    /// </summary>
    public static IEnumerable<Type> GetInterfacesAndSelf(this Type type)
    {
        ArgumentNullException.ThrowIfNull(type);
        return type.IsInterface ? [type, .. type.GetInterfaces()] : type.GetInterfaces();
    }

    public static bool IsImplementGenericInterface(this Type type, Type generic) =>
        type.GetInterfaces().Any(contract => IsFormOf(contract, generic));

    /// <summary>
    /// List&lt;int&gt; gives int, and Dictionary&lt;string, int&gt; gives KeyValuePair&lt;string,
    /// int&gt;. A type that implements ICollection&lt;&gt; several times gives several answers.
    /// </summary>
    public static IEnumerable<Type> GetCollectItemTypes(this Type type) => type.GetInterfacesAndSelf()
        .Where(contract => IsFormOf(contract, typeof(ICollection<>)))
        .Select(collection => collection.GenericTypeArguments[0]);

    public static IEnumerable<Type> GetAllInheritedTypesInAllAssemblies(this Type baseType) =>
        LoadedTypes().Where(type => type.IsSubclassOf(baseType));

    /// <summary>
    /// Besides classes, the result can hold abstract types and other interfaces that extend this
    /// one.
    /// </summary>
    public static IEnumerable<Type> GetAllInterfaceTypesInAllAssemblies(this Type interfaceType) =>
        LoadedTypes().Where(type => type != interfaceType && interfaceType.IsAssignableFrom(type));

    public static IEnumerable<Type> GetAllTypesWithAttribute(this Type attributeType) =>
        LoadedTypes().Where(type => type.IsDefined(attributeType, inherit: true));

    /// <summary>Only an editor has a catalogue of assets by type, so the running game finds none.</summary>
    public static IEnumerable<object> GetAllConfigAssetsOfType(this Type type) => [];

    /// <summary>
    /// The second argument must be an open definition such as List&lt;&gt;; a closed one such as
    /// List&lt;int&gt; matches nothing.
    /// </summary>
    private static bool IsFormOf(Type type, Type generic) => type.IsGenericType && type.GetGenericTypeDefinition() == generic;

    /// <summary>
    /// Starts with the type itself and ends at object. An interface has no base type, so it gives
    /// only itself.
    /// </summary>
    private static IEnumerable<Type> Lineage(Type? type)
    {
        for (; type is not null; type = type.BaseType) yield return type;
    }

    // The program is the framework and whatever builds on it; libraries hold none of our markers.
    private static IEnumerable<Type> LoadedTypes()
    {
        var framework = typeof(TypeExtensions).Assembly;
        var name = framework.GetName().Name;
        return AppDomain.CurrentDomain.GetAssemblies()
            .Where(assembly => assembly == framework || assembly.GetReferencedAssemblies().Any(used => used.Name == name))
            .SelectMany(assembly => assembly.GetTypes());
    }
}
