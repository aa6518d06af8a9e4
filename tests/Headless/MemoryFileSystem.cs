using System.Collections.Concurrent;
using System.Text;

namespace Plenvara.Headless;

public enum FileOperation { Read, Create, Write, Flush, Move, Delete }

/// <summary>A data folder in memory, which outlives a game and can be made to fail.</summary>
public sealed class MemoryFileSystem : IFileSystem
{
    private readonly ConcurrentDictionary<string, byte[]> _files = new();

    public string Root => "/data";

    /// <summary>Answers, for an operation and its path, whether it throws. A failing write leaves half its bytes.</summary>
    public Func<FileOperation, string, bool> Fails { get; set; } = (_, _) => false;

    /// <summary>The local backend's folder, which lasts as long as this one but never fails.</summary>
    public MemoryBackendFiles Backend { get; } = new();

    public IEnumerable<string> Paths => _files.Keys.Order(StringComparer.Ordinal);

    public string this[string path]
    {
        get => Encoding.UTF8.GetString(_files[path]);
        set => Put(path, Encoding.UTF8.GetBytes(value));
    }

    public void Put(string path, byte[] bytes) => _files[path] = bytes;

    /// <summary>What a crash at this moment would leave. Writes replace a file's bytes, so they stay as they are here.</summary>
    public Dictionary<string, byte[]> Snapshot() => _files.ToDictionary();

    public bool Exists(string path) => _files.ContainsKey(path);

    public byte[] Read(string path, int sizeLimit)
    {
        Attempt(FileOperation.Read, path);
        var bytes = _files.GetValueOrDefault(path) ?? throw new FileNotFoundException(path);
        return bytes.Length <= sizeLimit ? bytes : throw new IOException($"{path} is larger than {sizeLimit} bytes");
    }

    public IEnumerable<string> List(string folder) => Paths.Where(path => path == $"{folder}/{Path.GetFileName(path)}");

    public IWritableFile Create(string path)
    {
        Attempt(FileOperation.Create, path);
        _files[path] = [];
        return new MemoryFile(this, path);
    }

    public void Move(string from, string to)
    {
        Attempt(FileOperation.Move, to);
        _files[to] = _files.TryRemove(from, out var bytes) ? bytes : throw new FileNotFoundException(from);
    }

    /// <summary>As on the disk: the first free name of ".bad", ".2.bad" and on, up to a hundred; past them, deleted.</summary>
    public bool SetAside(string path)
    {
        if (AsideName.FirstFree(path, Exists) is not { } aside)
        {
            Delete(path);
            return false;
        }

        Move(path, aside);
        return true;
    }

    public void Delete(string path)
    {
        Attempt(FileOperation.Delete, path);
        _files.TryRemove(path, out _);
    }

    public void MakeOwnerOnly(string path)
    {
    }

    private void Attempt(FileOperation operation, string path)
    {
        if (Fails(operation, path)) throw new IOException($"{operation} failed for {path}");
    }

    private sealed class MemoryFile(MemoryFileSystem files, string path) : IWritableFile
    {
        public void Write(ReadOnlySpan<byte> bytes)
        {
            var before = files._files[path];
            files._files[path] = [.. before, .. bytes[..(bytes.Length / 2)]];
            files.Attempt(FileOperation.Write, path);
            files._files[path] = [.. before, .. bytes];
        }

        public void FlushToDisk() => files.Attempt(FileOperation.Flush, path);

        public void Dispose() { }
    }
}
