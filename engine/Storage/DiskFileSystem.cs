namespace Qel.Engine;

/// <summary>A data folder on the real disk.</summary>
public sealed class DiskFileSystem(string root) : IFileSystem
{
    private const UnixFileMode OwnerOnlyFolder = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    public string Root { get; } = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root));

    /// <summary>
    /// Makes a missing data folder for its owner alone, since it holds the player's identity. One that is there is left as it is.
    /// </summary>
    public static void CreateRoot(string folder)
    {
        // Made with its mode rather than changed after, so that it is never open to others in between.
        if (OperatingSystem.IsWindows()) Directory.CreateDirectory(folder);
        else Directory.CreateDirectory(folder, OwnerOnlyFolder);
    }

    public bool Exists(string path) => File.Exists(Locate(path));

    public byte[] Read(string path) => File.ReadAllBytes(Locate(path));

    public IEnumerable<string> List(string folder) => Directory.Exists(Locate(folder))
        ? Directory.GetFiles(Locate(folder)).Select(file => $"{folder}/{Path.GetFileName(file)}")
        : [];

    public IWritableFile Create(string path, bool ownerOnly)
    {
        var file = Locate(path);
        CreateRoot(Root);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);

        // A leftover would keep its old permissions.
        File.Delete(file);
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, BufferSize = 0 };
        if (ownerOnly && !OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        return new DiskFile(new FileStream(file, options));
    }

    public void Move(string from, string to) => File.Move(Locate(from), Locate(to), overwrite: true);

    public void Delete(string path)
    {
        if (Exists(path)) File.Delete(Locate(path));
    }

    private string Locate(string path)
    {
        var full = Path.GetFullPath(path, Root);
        return full.StartsWith(Root + Path.DirectorySeparatorChar, StringComparison.Ordinal)
            ? full
            : throw new IOException($"'{path}' lies outside the data folder");
    }

    private sealed class DiskFile(FileStream stream) : IWritableFile
    {
        public void Write(ReadOnlySpan<byte> bytes) => stream.Write(bytes);

        public void FlushToDisk() => stream.Flush(flushToDisk: true);

        public void Dispose() => stream.Dispose();
    }
}
