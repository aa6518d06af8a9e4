/*
 * Keeps items in a plain list and tells subscribers of each change from within the call that made
 * it, once the list is up to date. Clear relies on Remove for its announcements.
 */
using System.Collections;
using R3;

namespace Qel.Engine;

/// <summary>A list whose additions and removals can be watched. Each is announced after it has happened.</summary>
public interface IReadOnlyObservableList<T> : IReadOnlyList<T>
{
    Observable<T> Added { get; }

    Observable<T> Removed { get; }
}

/// <inheritdoc cref="IReadOnlyObservableList{T}"/>
public sealed class ObservableList<T> : IReadOnlyObservableList<T>
{
    private readonly List<T> _items = [];
    private readonly Subject<T> _added = new();
    private readonly Subject<T> _removed = new();

    public Observable<T> Added => _added;

    public Observable<T> Removed => _removed;

    public int Count => _items.Count;

    public T this[int index] => _items[index];

    public bool Contains(T item) => _items.Contains(item);

    public void Add(T item)
    {
        _items.Add(item);
        _added.OnNext(item);
    }

    public bool Remove(T item)
    {
        // Only the first equal item goes, and an absent one is not announced.
        if (!_items.Remove(item)) return false;

        _removed.OnNext(item);
        return true;
    }

    public void Clear()
    {
        // The copy allows removal during the loop. Duplicates are each announced: a list of 5, 7,
        // 5 tells of three removals.
        foreach (var item in _items.ToArray()) Remove(item);
    }

    public IEnumerator<T> GetEnumerator() => _items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
