namespace Qel.Engine;

/// <summary>
/// A data folder on the real disk. Every file it writes is its owner's alone, and so is every folder it makes in it; a link or
/// anything else that is not a plain file is never read or written through.
/// </summary>
public sealed class DiskFileSystem(string root) : IFileSystem
{
    public string Root { get; } = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root));

    /// <summary>
    /// Makes a missing data folder for its owner alone, since it holds the player's identity. One that is there is left as it is.
    /// </summary>
    public static void CreateRoot(string folder) => PrivateFile.CreateFolders(Path.GetFullPath(folder));

    /// <summary>Opens a file to add to its end, for its owner alone; anything but a plain file of one name is replaced.</summary>
    public static FileStream Append(string file) => PrivateFile.Append(file);

    /// <summary>Adds to a file opened by <see cref="Append"/> all of the bytes, or none when the write fails.</summary>
    public static void WriteWhole(FileStream file, ReadOnlySpan<byte> bytes) => PrivateFile.WriteWhole(file, bytes);

    /// <summary>Renames a file in one step over whatever has the new name; a folder there is set aside first.</summary>
    public static void MoveOver(string from, string to) => PrivateFile.Move(from, to);

    /// <summary>The full path of a folder in a data folder, with any link on the way to it, or in its place, set aside.</summary>
    public static string FolderIn(string root, string folder) => PrivateFile.FolderBelow(Path.GetFullPath(root), folder);

    /// <summary>A new file, for its owner alone, in place of whatever had the name.</summary>
    public static FileStream CreateNew(string file, FileOptions options = FileOptions.None) => PrivateFile.Create(file, options);

    public bool Exists(string path) => Path.Exists(Locate(path));

    public byte[] Read(string path, int sizeLimit) =>
        PrivateFile.Read(Locate(path), sizeLimit) ?? throw new FileNotFoundException($"'{path}' is not there");

    public IEnumerable<string> List(string folder) => Directory.Exists(Locate(folder, isFolder: true))
        ? Directory.GetFiles(Locate(folder, isFolder: true)).Select(file => $"{folder}/{Path.GetFileName(file)}")
        : [];

    public IWritableFile Create(string path)
    {
        var file = Locate(path);
        CreateRoot(Root);
        return new DiskFile(PrivateFile.Create(file));
    }

    public void Move(string from, string to) => PrivateFile.Move(Locate(from), Locate(to));

    public bool SetAside(string path) => PrivateFile.SetAside(Locate(path));

    public void Delete(string path)
    {
        var file = Locate(path);
        if (File.Exists(file)) File.Delete(file);
    }

    public void MakeOwnerOnly(string path) => PrivateFile.MakeOwnerOnly(Locate(path));

    private string Locate(string path, bool isFolder = false)
    {
        var full = Path.GetFullPath(path, Root);
        var inside = Path.EndsInDirectorySeparator(Root) ? Root : Root + Path.DirectorySeparatorChar;
        if (!full.StartsWith(inside, StringComparison.Ordinal) || full.Length == inside.Length)
            throw new IOException($"'{path}' lies outside the data folder");
        return isFolder ? PrivateFile.FolderBelow(Root, full) : PrivateFile.Below(Root, full);
    }

    private sealed class DiskFile(FileStream stream) : IWritableFile
    {
        public void Write(ReadOnlySpan<byte> bytes) => stream.Write(bytes);

        public void FlushToDisk() => stream.Flush(flushToDisk: true);

        public void Dispose() => stream.Dispose();
    }
}
