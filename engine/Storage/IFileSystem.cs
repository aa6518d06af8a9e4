namespace Qel.Engine;

/// <summary>The host's data folder. Paths are relative to it and use forward slashes.</summary>
public interface IFileSystem
{
    /// <summary>Where the folder is, for messages.</summary>
    string Root { get; }

    /// <summary>Whether anything has the name, a folder too.</summary>
    bool Exists(string path);

    /// <summary>Throws for a file larger than the limit, and for anything that is not a plain file.</summary>
    byte[] Read(string path, int sizeLimit);

    /// <summary>The paths of the files directly in a folder; none when it is missing.</summary>
    IEnumerable<string> List(string folder);

    /// <summary>Starts the file anew, for its owner alone, with any folders above it.</summary>
    IWritableFile Create(string path);

    /// <summary>Renames in one step, over whatever has the new name; a folder, which can't be replaced, goes aside.</summary>
    void Move(string from, string to);

    /// <summary>
    /// Renames whatever has the name, as it is, to the name with ".bad" added, or to a free one after it where that is taken.
    /// With a hundred taken, all of which stay, anything but a folder is deleted instead, and the answer is false.
    /// </summary>
    bool SetAside(string path);

    /// <summary>Deletes a file; a folder under the name is left alone.</summary>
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
