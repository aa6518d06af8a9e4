/*
 * Wraps an ordered dictionary and announces each change through two subjects, after the entries
 * have changed. Handlers run inside the call that made the change, so they see the map as it then
 * stands. Clear goes through Remove, so both announce in the same way.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using R3;

namespace Qel.Engine;

/// <summary>A map in insertion order whose entries can be watched. Replacing a value is a removal and then an addition.</summary>
public interface IReadOnlyObservableDictionary<TKey, TValue> : IReadOnlyDictionary<TKey, TValue>
{
    Observable<KeyValuePair<TKey, TValue>> Added { get; }

    Observable<KeyValuePair<TKey, TValue>> Removed { get; }
}

/// <inheritdoc cref="IReadOnlyObservableDictionary{TKey,TValue}"/>
public sealed class ObservableDictionary<TKey, TValue> : IReadOnlyObservableDictionary<TKey, TValue> where TKey : notnull
{
    private readonly OrderedDictionary<TKey, TValue> _entries = [];
    private readonly Subject<KeyValuePair<TKey, TValue>> _added = new();
    private readonly Subject<KeyValuePair<TKey, TValue>> _removed = new();

    public Observable<KeyValuePair<TKey, TValue>> Added => _added;

    public Observable<KeyValuePair<TKey, TValue>> Removed => _removed;

    public int Count => _entries.Count;

    public IEnumerable<TKey> Keys => _entries.Keys;

    public IEnumerable<TValue> Values => _entries.Values;

    public TValue this[TKey key]
    {
        get => _entries[key];
        set
        {
            // The old value must be read before it is overwritten. Changing a key from 1 to 2
            // announces the removal of 1 while the map already holds 2, then the addition of 2.
            // Setting an equal value announces both as well.
            var replaces = _entries.TryGetValue(key, out var old);
            _entries[key] = value;
            if (replaces) _removed.OnNext(new(key, old!));
            _added.OnNext(new(key, value));
        }
    }

    public bool ContainsKey(TKey key) => _entries.ContainsKey(key);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) => _entries.TryGetValue(key, out value);

    public bool Remove(TKey key)
    {
        if (!_entries.Remove(key, out var value)) return false;

        _removed.OnNext(new(key, value));
        return true;
    }

    public void Clear()
    {
        // Removing while enumerating the live keys would fail, hence the copy. Entries go one by
        // one in insertion order, so a handler still finds the later ones in the map, and a new
        // key that it adds stays.
        foreach (var key in _entries.Keys.ToArray()) Remove(key);
    }

    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator() => _entries.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
