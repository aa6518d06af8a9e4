namespace Plenvara.Backend;

/// <summary>Where a backend keeps its files: a folder on disk, or memory in tests. Names use forward slashes.</summary>
public interface IBackendFiles
{
    /// <summary>Null when there is no such file. Throws for one over the limit, and for anything but a plain file.</summary>
    string? Read(string name, int sizeLimit);

    /// <summary>Writes so that a crash leaves the file wholly old or wholly new.</summary>
    void Replace(string name, string text);

    /// <summary>Adds the text at the end: all of it, or none when the write fails.</summary>
    void Append(string name, string text);

    /// <summary>Zero when there is no such file.</summary>
    long SizeOf(string name);

    /// <summary>Renames over whatever has the new name; a folder there, which it can't replace, goes aside first.</summary>
    void Rename(string name, string newName);

    /// <summary>
    /// Renames whatever has the name, as it is, to the name with ".bad" added, or to a free one after it where that is taken.
    /// With a hundred taken, all of which stay, anything but a folder is deleted instead, and the answer is false.
    /// </summary>
    bool SetAside(string name);
}
