namespace Qel.Engine;

/// <summary>The host's data folder. Paths are relative to it and use forward slashes.</summary>
public interface IFileSystem
{
    /// <summary>Where the folder is, for messages.</summary>
    string Root { get; }

    bool Exists(string path);

    /// <summary>Throws for a file larger than the limit, and for anything that is not a plain file.</summary>
    byte[] Read(string path, int sizeLimit);

    /// <summary>The paths of the files directly in a folder; none when it is missing.</summary>
    IEnumerable<string> List(string folder);

    /// <summary>Starts the file anew, for its owner alone, with any folders above it.</summary>
    IWritableFile Create(string path);

    /// <summary>Renames in one step, over whatever has the new name.</summary>
    void Move(string from, string to);

    void Delete(string path);

    /// <summary>Takes away the access that others have to a file, where the system has such rights.</summary>
    void MakeOwnerOnly(string path);
}

/// <summary>A file that is being written.</summary>
public interface IWritableFile : IDisposable
{
    void Write(ReadOnlySpan<byte> bytes);

    void FlushToDisk();
}
