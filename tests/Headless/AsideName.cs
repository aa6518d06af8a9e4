namespace Plenvara.Headless;

/// <summary>The name that the memory stand-ins set an entry aside under, as the disk's set it aside.</summary>
internal static class AsideName
{
    private const int Most = 100;

    /// <summary>Null when all are taken.</summary>
    public static string? FirstFree(string path, Func<string, bool> isTaken)
    {
        for (var count = 1; count <= Most; count++)
        {
            var name = count == 1 ? $"{path}.bad" : $"{path}.{count}.bad";
            if (!isTaken(name)) return name;
        }

        return null;
    }
}
