using System.Collections;
using R3;

namespace Qel.Engine;

/// <summary>A list that tells of each item just after it came or went.</summary>
public interface IReadOnlyReactiveCollection<T> : IReadOnlyList<T>
{
    Observable<T> Added { get; }

    Observable<T> Removed { get; }
}

/// <summary>The owner's side of an <see cref="IReadOnlyReactiveCollection{T}"/>.</summary>
public sealed class ReactiveCollection<T> : IReadOnlyReactiveCollection<T>
{
    private readonly List<T> _items = [];
    private readonly Subject<T> _added = new();
    private readonly Subject<T> _removed = new();

    public Observable<T> Added => _added;

    public Observable<T> Removed => _removed;

    public int Count => _items.Count;

    public T this[int index] => _items[index];

    public void Add(T item)
    {
        _items.Add(item);
        _added.OnNext(item);
    }

    public void Remove(T item)
    {
        if (_items.Remove(item)) _removed.OnNext(item);
    }

    public IEnumerator<T> GetEnumerator() => _items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
