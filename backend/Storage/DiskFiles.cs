namespace Plenvara.Backend;

/// <summary>A backend's folder on the real disk, made at the first write.</summary>
public sealed class DiskFiles(string folder) : IBackendFiles
{
    public string? Read(string name) => File.Exists(PathOf(name)) ? File.ReadAllText(PathOf(name)) : null;

    public void Replace(string name, string text)
    {
        var temporary = $"{name}.tmp";
        using (var file = Open(temporary, FileMode.Create))
        {
            file.Write(Encoding.UTF8.GetBytes(text));
            file.Flush(flushToDisk: true);
        }

        Rename(temporary, name);
    }

    public void Append(string name, string text)
    {
        using var file = Open(name, FileMode.Append);
        file.Write(Encoding.UTF8.GetBytes(text));
    }

    public long SizeOf(string name) => new FileInfo(PathOf(name)) is { Exists: true } file ? file.Length : 0;

    public void Rename(string name, string newName) => File.Move(PathOf(name), PathOf(newName), overwrite: true);

    private FileStream Open(string name, FileMode mode)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(PathOf(name))!);
        return new FileStream(PathOf(name), mode, FileAccess.Write, FileShare.Read);
    }

    private string PathOf(string name) => Path.Combine(folder, name);
}
