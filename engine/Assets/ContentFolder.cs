using System.Collections.Concurrent;

namespace Qel.Engine;

/// <summary>The read-only files that ship with the game. Games in one process share it, with all it has decoded.</summary>
public sealed class ContentFolder
{
    // Keys can come from remote configuration; looking them up here keeps them from ever being a path.
    private readonly SortedDictionary<string, string> _files = new(StringComparer.Ordinal);
    private readonly ConcurrentDictionary<(Type, string), Lazy<object>> _decoded = new();

    public ContentFolder(string root)
    {
        foreach (var file in Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories))
            _files[Path.GetRelativePath(root, file).Replace('\\', '/')] = file;
    }

    public bool Exists(string path) => _files.ContainsKey(path);

    /// <summary>The paths of all files below a folder, in order.</summary>
    public IEnumerable<string> List(string folder) =>
        _files.Keys.Where(path => path.StartsWith(folder + "/", StringComparison.Ordinal));

    public byte[] ReadBytes(string path) => File.ReadAllBytes(Locate(path));

    public string ReadText(string path) => File.ReadAllText(Locate(path));

    /// <summary>Decodes once for the whole process, so the result must be safe to share between threads.</summary>
    public T Decode<T>(string name, Func<ContentFolder, string, T> decode) where T : class =>
        (T)_decoded.GetOrAdd(
            (typeof(T), name),
            static (key, from) => new Lazy<object>(() => from.decode(from.content, key.Item2)),
            (content: this, decode)).Value;

    /// <summary>What <see cref="Decode"/> has been asked for before, found without allocating.</summary>
    internal T? FindDecoded<T>(string name) where T : class =>
        _decoded.TryGetValue((typeof(T), name), out var known) ? (T)known.Value : null;

    private string Locate(string path) =>
        _files.GetValueOrDefault(path) ?? throw new FileNotFoundException($"The content has no file '{path}'");
}
