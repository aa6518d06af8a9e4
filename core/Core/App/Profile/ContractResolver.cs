/*
 * Decides for Json.NET which members of a type are read and written, and how nulls are treated.
 * CreateContract handles a whole type, CreateProperties lists its members, and CreateProperty sets
 * the rules for one of them. Json.NET caches the finished contract for each type, so the
 * reflection here isn't repeated for each object. A null for a member declared non-null is
 * skipped, whereas a null record inside a collection fails the read.
 */
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;
using Qel.Utilities;

namespace Qel.Core;

/// <summary>
/// The member rules of profiles, configs and the backend's bodies: public members and non-public properties, but no computed
/// values. A null never replaces what the code declares to be always there.
/// </summary>
public sealed class ContractResolver : CollectionClearingContractResolver
{
    private const BindingFlags NonPublic = BindingFlags.Instance | BindingFlags.NonPublic;

    /// <summary>Contracts are costly to make and safe to share.</summary>
    public static ContractResolver Shared { get; } = new();

    protected override JsonContract CreateContract(Type objectType)
    {
        // Grids leave before the usual choice of contract and are stored through their
        // ISerializable members.
        if (objectType.IsAssignableToGenericType(typeof(IReadOnlyRegularGrid<>))) return CreateISerializableContract(objectType);

        var contract = base.CreateContract(objectType);
        var itemType = contract switch
        {
            JsonArrayContract list when !objectType.IsArray => list.CollectionItemType,
            JsonDictionaryContract map => map.DictionaryValueType,
            _ => null,
        };
        // The cast holds because an item type is found only for lists and maps, which are both
        // containers. A converter that is already set stays.
        if (MustBePresent(itemType)) ((JsonContainerContract)contract).ItemConverter ??= new PresentItemConverter();
        return contract;
    }

    protected override IList<JsonProperty> CreateProperties(Type type, MemberSerialization memberSerialization)
    {
        // Reduces a reactive property to its value: one that holds 5 is stored as {"Value":5}.
        if (type.IsSubclassOfRawGeneric(typeof(ReactiveProperty<>)))
            return [CreateProperty(type.GetProperty(nameof(ReactiveProperty<>.Value))!, memberSerialization)];

        var properties = base.CreateProperties(type, memberSerialization);
        foreach (var hidden in type.GetProperties(NonPublic))
        {
            // Indexers are left out because they can't be read without arguments. The name check
            // avoids adding twice a non-public property that the base has already listed, for
            // example through an attribute.
            if (hidden.GetIndexParameters().Length == 0 && properties.All(known => known.UnderlyingName != hidden.Name))
                properties.Add(CreateProperty(hidden, memberSerialization));
        }

        return properties;
    }

    protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization memberSerialization)
    {
        var property = base.CreateProperty(member, memberSerialization);
        // Json.NET calls a property without an accessible setter not writable. One with storage,
        // such as Gdpr in CommonProfile, is switched back on in both directions; a computed one is
        // ignored.
        if (!property.Writable)
        {
            var isStored = (member as PropertyInfo).HasPrivateSetter();
            property.Readable = property.Writable = isStored;
            property.Ignored |= !isStored;
            if (isStored && StorageOfGetOnly(member) is { } storage)
                property.ValueProvider = new ReflectionValueProvider(storage);
        }

        var isReadOnlyFromJson = member.IsDefined(typeof(NeverWrittenAttribute));
        // In Json.NET, Readable governs writing: the value stays out of the output, but one found
        // in the JSON is still assigned.
        if (isReadOnlyFromJson) property.Readable = false;
        // Ignore skips a null on reading and omits it on writing, so "Currencies": null keeps the
        // default list, while the nullable MinimalAppVersion does take a null. An explicit setting
        // on the member wins.
        if (isReadOnlyFromJson || IsNeverNull(member)) property.NullValueHandling ??= NullValueHandling.Ignore;
        return property;
    }

    /// <summary>
    /// Null when a setter exists, even a private one, since the usual provider can call it.
    /// Otherwise the value goes straight into the backing field, which is private to the declaring
    /// type and has to be looked up there, not on a derived class.
    /// </summary>
    private static FieldInfo? StorageOfGetOnly(MemberInfo member) =>
        member.DeclaringType!.GetProperty(member.Name, NonPublic | BindingFlags.Public | BindingFlags.DeclaredOnly)!.CanWrite
            ? null
            : member.DeclaringType.GetField(ReflectionExtensions.GetBackingFieldName(member.Name), NonPublic);

    private static bool IsNeverNull(MemberInfo member)
    {
        // Created for each call because this class isn't thread-safe and the resolver is shared.
        // Members compiled without nullable annotations report an unknown state, so their nulls
        // pass through.
        var context = new NullabilityInfoContext();
        var nullability = member is PropertyInfo property ? context.Create(property) : context.Create((FieldInfo)member);
        return nullability is { Type.IsValueType: false, ReadState: NullabilityState.NotNull };
    }

    /// <summary>
    /// Covers lists of records such as CurrencySettings. Nulls stay allowed among strings, plain
    /// objects, asset references and nullable values such as int?.
    /// </summary>
    private static bool MustBePresent(Type? itemType) =>
        itemType is { IsValueType: false }
        && itemType != typeof(object) && itemType != typeof(string) && itemType != typeof(AssetReference);

    /// <summary>Fails the read at a null among a collection's records, where it would otherwise fail whoever uses them.</summary>
    private sealed class PresentItemConverter : JsonConverter
    {
        public override bool CanWrite => false;

        public override bool CanConvert(Type objectType) => true;

        /// <summary>
        /// Doesn't call itself again: the converter hangs on the container, so this inner read uses
        /// the item type's own contract.
        /// </summary>
        public override object ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer) =>
            serializer.Deserialize(reader, objectType) ?? throw new JsonSerializationException($"'{reader.Path}' is null");

        public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
            throw new NotSupportedException();
    }
}
