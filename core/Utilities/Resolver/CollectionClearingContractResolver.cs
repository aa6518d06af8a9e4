/*
 * Adds a callback to the contracts that Json.NET builds for dictionaries and arrays, which runs
 * before the entries are read. It matters for a collection that already holds something: one that
 * starts with 1 and 2 and reads [3] ends with 3 alone.
 */
using System.Collections;
using System.Runtime.Serialization;
using Newtonsoft.Json.Serialization;

namespace Qel.Utilities;

/// <summary>Empties a collection before JSON fills it, so that it ends with exactly the entries that were read.</summary>
public class CollectionClearingContractResolver : DefaultContractResolver
{
    protected override JsonDictionaryContract CreateDictionaryContract(Type objectType)
    {
        var contract = base.CreateDictionaryContract(objectType);
        contract.OnDeserializingCallbacks.Add(Clear);
        return contract;
    }

    protected override JsonArrayContract CreateArrayContract(Type objectType)
    {
        var contract = base.CreateArrayContract(objectType);
        contract.OnDeserializingCallbacks.Add(Clear);
        return contract;
    }

    private static void Clear(object collection, StreamingContext context)
    {
        switch (collection)
        {
            // This case must come first, since arrays and read-only collections would also match
            // the cases below. An array has a fixed length and cannot be emptied.
            case Array or IDictionary { IsReadOnly: true } or IList { IsReadOnly: true }:
                break;
            case IDictionary map:
                map.Clear();
                break;
            case IList list:
                list.Clear();
                break;
            default:
                // HashSet<T>, for example, implements neither IDictionary nor IList and ends up
                // here.
                ClearTyped(collection);
                break;
        }
    }

    private static void ClearTyped(object collection)
    {
        // With no item type, or more than one, there is no single ICollection<> to clear through,
        // so the collection is left alone.
        if (collection.GetType().GetCollectItemTypes().ToList() is not [var itemType]) return;

        // Looking the members up on the interface also reaches those that the collection
        // implements explicitly.
        var typed = typeof(ICollection<>).MakeGenericType(itemType);
        if (typed.GetProperty(nameof(ICollection<>.IsReadOnly))!.GetValue(collection) is false)
            typed.GetMethod(nameof(ICollection<>.Clear))!.Invoke(collection, null);
    }
}
