/*
 * Keeps a backend's files as text buffers in one dictionary, so a headless run needs no disk.
 */
using System.Text;
using Plenvara.Backend;

namespace Plenvara.Headless;

/// <summary>A backend's folder in memory.</summary>
public sealed class MemoryBackendFiles : IBackendFiles
{
    private readonly Dictionary<string, StringBuilder> _files = [];

    public IEnumerable<string> Names => _files.Keys;

    public string? Read(string name, int sizeLimit = int.MaxValue) => _files.GetValueOrDefault(name)?.ToString();

    public void Replace(string name, string text) => _files[name] = new StringBuilder(text);

    public void Append(string name, string text) => _files[name] = (_files.GetValueOrDefault(name) ?? new()).Append(text);

    public long SizeOf(string name) => _files.GetValueOrDefault(name)?.Length ?? 0;

    /// <summary>
    /// A missing name throws before anything is stored, while an existing file under the new name
    /// is replaced.
    /// </summary>
    public void Rename(string name, string newName) =>
        _files[newName] = _files.Remove(name, out var file) ? file : throw new FileNotFoundException(name);

    /// <summary>
    /// A successful rename leaves nothing to remove, hence true; with no free name the file is
    /// deleted and the result is false.
    /// </summary>
    public bool SetAside(string name)
    {
        if (AsideName.FirstFree(name, _files.ContainsKey) is { } aside) Rename(name, aside);
        return _files.Remove(name) is false;
    }
}
