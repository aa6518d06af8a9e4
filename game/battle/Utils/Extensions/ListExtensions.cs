namespace Ostrel.Runtime.Extensions;

/// <summary>The game's shuffle, which changes the list itself; the framework's and .NET's only give a shuffled copy.</summary>
public static class ListExtensions
{
    /// <summary>No element keeps its place.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        for (var i = list.Count - 1; i > 0; i--)
        {
            var j = GameRandom.Range(0, i);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }
}
