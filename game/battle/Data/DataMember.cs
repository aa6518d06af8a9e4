/*
 * Reflects over a type and keeps, for each settable property, its JSON key and the markers that
 * DataReader acts on. DataReader asks Of for the members of a class, then fills and checks them
 * one by one.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;
using Ostrel.Runtime.Utils.Attributes;

namespace Ostrel.Runtime.Configs;

/// <summary>A property that tuning data fills: any with a public setter or initialiser.</summary>
internal sealed class DataMember(PropertyInfo property)
{
    private static readonly ConcurrentDictionary<Type, DataMember[]> Members = new();

    public PropertyInfo Property => property;

    /// <summary>
    /// Only the first letter is lowered after the underscore, so any other spelling in the data
    /// needs a DataKey.
    /// </summary>
    public string Key { get; } = property.GetCustomAttribute<DataKeyAttribute>()?.Key
        ?? $"_{char.ToLowerInvariant(property.Name[0])}{property.Name[1..]}";

    /// <summary>
    /// The compiler puts this attribute on members declared with "required".
    /// </summary>
    public bool IsRequired { get; } = property.IsDefined(typeof(RequiredMemberAttribute));

    public bool IsId { get; } = property.IsDefined(typeof(DataIdAttribute));

    public bool IsTextKey { get; } = property.IsDefined(typeof(TextKeyAttribute));

    public bool IsNotEmpty { get; } = property.IsDefined(typeof(NotEmptyAttribute));

    public Type? KeysConfig { get; } = property.GetCustomAttribute<ConfigKeyAttribute>()?.ConfigType;

    /// <summary>
    /// An init accessor counts as a public setter, while get-only properties such as EventId are
    /// left out. Inherited properties are included.
    /// </summary>
    public static DataMember[] Of(Type type) => Members.GetOrAdd(type, static type =>
    [
        .. type.GetProperties(BindingFlags.Instance | BindingFlags.Public)
            .Where(property => property.SetMethod is { IsPublic: true })
            .Select(property => new DataMember(property)),
    ]);
}
