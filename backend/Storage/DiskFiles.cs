using Qel.Engine;

namespace Plenvara.Backend;

/// <summary>
/// A backend's folder on the real disk, made at the first write. Its files are their owner's alone, and a link or anything
/// else that is not a plain file is never read or written through.
/// </summary>
public sealed class DiskFiles(string folder) : IBackendFiles
{
    public string? Read(string name, int sizeLimit) =>
        PrivateFile.Read(PathOf(name), sizeLimit) is { } bytes ? Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF') : null;

    public void Replace(string name, string text)
    {
        var temporary = $"{name}.tmp";
        using (var file = PrivateFile.Create(PathOf(temporary)))
        {
            file.Write(Encoding.UTF8.GetBytes(text));
            file.Flush(flushToDisk: true);
        }

        Rename(temporary, name);
    }

    public void Append(string name, string text)
    {
        using var file = PrivateFile.Append(PathOf(name));
        PrivateFile.WriteWhole(file, Encoding.UTF8.GetBytes(text));
    }

    public long SizeOf(string name) => new FileInfo(PathOf(name)) is { Exists: true } file ? file.Length : 0;

    public void Rename(string name, string newName) => PrivateFile.Move(PathOf(name), PathOf(newName));

    public bool SetAside(string name) => PrivateFile.SetAside(PathOf(name));

    private string PathOf(string name) => PrivateFile.Below(folder, name);
}
