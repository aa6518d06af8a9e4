/*
 * Random picks and sequence helpers, written as extension methods. Both picks pass their list
 * through NotEmpty first, so an empty list throws before a number is drawn.
 */
namespace Ostrel.Runtime.Extensions;

/// <summary>Random picks that follow the game's shared generator, and small operations on sequences.</summary>
public static class EnumerableExtensions
{
    public static void ForEach<T>(this IEnumerable<T> sequence, Action<T> action) =>
        Qel.Utilities.ListExtensions.ForEach(sequence, action);

    public static int IndexOf<T>(this IReadOnlyList<T> list, T element) => Qel.Utilities.ListExtensions.IndexOf(list, element);

    public static T SelectRandom<T>(this IReadOnlyList<T> list) => NotEmpty(list)[GameRandom.Range(0, list.Count)];

    /// <summary>
    /// Weights must not be negative, and the selector must answer the same each time, since it runs
    /// for the sum and again in the walk. With weights 1, 0 and 3 and a draw of 2.5, the first
    /// element leaves 1.5, the second cannot match, and the third is chosen because 1.5 &lt; 3.
    /// </summary>
    public static T SelectWeightedRandom<T>(this IReadOnlyList<T> list, Func<T, float> weightSelector)
    {
        var total = NotEmpty(list).Sum(weightSelector);
        if (total == 0) throw new InvalidOperationException("The total weight of items is 0");

        var draw = GameRandom.Range(0, total);
        foreach (var element in list)
        {
            var weight = weightSelector(element);
            if (draw < weight) return element;
            draw -= weight;
        }

        // The draw may be exactly the total.
        return list.Last(element => weightSelector(element) > 0);
    }

    public static void SetActive(this IReadOnlyCollection<Node> nodes, bool active)
    {
        foreach (var node in nodes) node.IsActive = active;
    }

    /// <summary>
    /// The sequence is lazy, and a null element still gives a sequence of one.
    /// </summary>
    public static IEnumerable<T> SingleElementAsEnumerable<T>(this T element)
    {
        yield return element;
    }

    private static IReadOnlyList<T> NotEmpty<T>(IReadOnlyList<T> list) =>
        list.Count > 0 ? list : throw new InvalidOperationException("Provided collection is empty");
}
