namespace Plenvara.Tests.Engine;

/// <summary>
/// A folder with something in it under a name and under every name that it would be set aside as, so that no file can be
/// written there: a write refused as a failing disk refuses it, for one file alone.
/// </summary>
internal static class Obstacle
{
    /// <summary>How many ".bad" names the game tries before it gives up setting an entry aside.</summary>
    private const int AsideNames = 100;

    public static void Put(string path)
    {
        foreach (var name in Names(path)) Directory.CreateDirectory(Path.Combine(name, "kept"));
    }

    public static void Take(string path)
    {
        foreach (var name in Names(path)) Directory.Delete(name, recursive: true);
    }

    private static IEnumerable<string> Names(string path) =>
        [path, .. Enumerable.Range(1, AsideNames).Select(count => count == 1 ? $"{path}.bad" : $"{path}.{count}.bad")];
}
