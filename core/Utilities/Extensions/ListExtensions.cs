/*
 * Extends the standard collection interfaces with bulk adding, searching, reordering and random
 * choice. The searches answer -1 when nothing matches. Random choice and the plain Shuffle each
 * take a new generator from GameRandom, while the other Shuffle uses the one it is given.
 * Shuffling works on a buffered copy and leaves the source as it was.
 */
namespace Qel.Utilities;

/// <summary>Small operations on sequences, lists, sets and queues.</summary>
public static class ListExtensions
{
    /// <summary>Answers how many items were offered, whether or not the set held them already.</summary>
    public static int AddRange<T>(this ISet<T> source, IEnumerable<T> items)
    {
        var count = 0;
        foreach (var item in items)
        {
            source.Add(item);
            count++;
        }

        return count;
    }

    public static void AddRange<T>(this ICollection<T> source, IEnumerable<T> items) => items.ForEach(source.Add);

    public static void AddRange<T>(this Queue<T> source, IEnumerable<T> items) => items.ForEach(source.Enqueue);

    /// <summary>
    /// New slots all receive the same defaultValue, so with a reference type they share one object.
    /// A negative count empties the list.
    /// </summary>
    public static void SetSize<T>(this IList<T> source, int count, T defaultValue = default!)
    {
        while (source.Count < count) source.Add(defaultValue);
        while (source.Count > Math.Max(count, 0)) source.RemoveAt(source.Count - 1);
    }

    public static int FindIndex<T>(this IEnumerable<T> enumerable, Func<T, bool> predicate)
    {
        foreach (var (index, item) in enumerable.Index())
            if (predicate(item)) return index;
        return -1;
    }

    public static int FindIndex<T>(this IList<T> source, Func<T, bool> match)
    {
        for (var i = 0; i < source.Count; i++)
            if (match(source[i])) return i;
        return -1;
    }

    /// <summary>
    /// The static Equals compares, so null items and null elements are allowed.
    /// </summary>
    public static int IndexOf<T>(this IReadOnlyList<T> list, T item) => list.FindIndex(element => Equals(element, item));

    public static void ForEach<T>(this IEnumerable<T> list, Action<T> action)
    {
        foreach (var item in list) action(item);
    }

    public static IList<T> SwapElements<T>(this IList<T> list, int indexA, int indexB)
    {
        (list[indexA], list[indexB]) = (list[indexB], list[indexA]);
        return list;
    }

    /// <param name="newIndex">A position in the list as it is once the element has been taken out.</param>
    public static void Move<T>(this IList<T> list, int oldIndex, int newIndex)
    {
        var item = list[oldIndex];
        list.RemoveAt(oldIndex);
        // Moving index 0 to 2 in A, B, C leaves B, C after the removal and gives B, C, A.
        list.Insert(newIndex, item);
    }

    public static T SelectWeightedRandom<T>(this IReadOnlyList<T> list, Func<T, int> weightSelector)
    {
        if (list.Count == 0) throw new InvalidOperationException("Provided collection is empty");

        var total = list.Sum(weightSelector);
        if (total == 0) throw new InvalidOperationException("The total weight of items is 0");

        var draw = GameRandom.NewGenerator().Next(0, total);
        // Each weight is taken off the draw until it falls below zero. With weights 2, 0 and 3,
        // draws 0 and 1 pick the first item and 2 to 4 the third; a weight of 0 is passed over.
        // The selector runs again here after the sum, so it must give the same weights both times.
        return list.FirstOrDefault(item => (draw -= weightSelector(item)) < 0)!;
    }

    /// <summary>
    /// A lazy copy in which no element keeps its place. .NET has a different method of this name, so call this one
    /// through its class.
    /// </summary>
    public static IEnumerable<T> Shuffle<T>(this IEnumerable<T> source) => source.Shuffle(GameRandom.NewGenerator());

    public static IEnumerable<T> Shuffle<T>(this IEnumerable<T> source, Random rng)
    {
        // These checks stay outside the iterator, whose body would not run until the first element
        // is asked for.
        ArgumentNullException.ThrowIfNull(source);
        ArgumentNullException.ThrowIfNull(rng);
        return ShuffleIterator(source, rng);
    }

    private static IEnumerable<T> ShuffleIterator<T>(IEnumerable<T> source, Random rng)
    {
        var buffer = source.ToList();
        if (buffer.Count == 0) yield break;

        for (var i = 0; i < buffer.Count - 1; i++)
        {
            // Starting at i + 1 keeps the element now at i from being drawn for its own place. It
            // moves into the gap at j and stays available: for A, B, C with j = 2 twice, C comes
            // out, then A, then B.
            var j = rng.Next(i + 1, buffer.Count);
            yield return buffer[j];
            buffer[j] = buffer[i];
        }

        yield return buffer[^1];
    }
}
