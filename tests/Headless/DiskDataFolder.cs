using System.Text;

namespace Plenvara.Headless;

/// <summary>A data folder on the real disk, for games started on it one after another. It is deleted with this object.</summary>
public sealed class DiskDataFolder : IDisposable
{
    // The local backend keeps its accounts here, so that a later game meets the same server.
    private readonly MemoryFileSystem _backend = new();

    public DiskDataFolder() => Files = new DiskFileSystem(Directory.CreateTempSubdirectory().FullName);

    public DiskFileSystem Files { get; }

    /// <summary>A file's text, read and written as another program would.</summary>
    public string this[string path]
    {
        get => Encoding.UTF8.GetString(Files.Read(path, DataFolder.SizeLimit));
        set
        {
            using var file = Files.Create(path);
            file.Write(Encoding.UTF8.GetBytes(value));
        }
    }

    /// <summary>Where a path of the data folder lies on the disk.</summary>
    public string FullPath(string path) => Path.Combine(Files.Root, path);

    public GameOptions Options(bool acceptsConsent = true) => new()
    {
        AcceptsConsent = acceptsConsent,
        Files = _backend,
        Host = host => host with { Files = Files },
    };

    public void Dispose() => Directory.Delete(Files.Root, recursive: true);
}
