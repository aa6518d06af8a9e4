namespace Plenvara.Backend;

/// <summary>The backend's files: those it stores itself, and those a maintainer edits, which it never writes.</summary>
internal sealed class BackendFolder(string root, Action<string> reportProblem)
{
    private static readonly JsonSerializerOptions Format = new(JsonSerializerOptions.Strict)
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        WriteIndented = true,
    };

    /// <summary>Reads a maintainer's file afresh. One that doesn't parse is reported and counts as missing.</summary>
    public T? ReadEdited<T>(string name) where T : class
    {
        if (!File.Exists(PathOf(name)))
            return null;

        try
        {
            return JsonSerializer.Deserialize<T>(File.ReadAllText(PathOf(name)), Format);
        }
        catch (JsonException error)
        {
            reportProblem($"Can't read {PathOf(name)}: {error.Message}");
            return null;
        }
    }

    /// <summary>Reads a stored file. One that doesn't parse is set aside, so that no later write destroys it.</summary>
    public T? ReadStored<T>(string name) where T : class
    {
        var value = ReadEdited<T>(name);
        if (value is null)
            Rename(name, $"{name}.bad");
        return value;
    }

    /// <summary>Replaces a file so that a crash leaves it wholly old or wholly new.</summary>
    public void Store<T>(string name, T value)
    {
        var temporary = $"{name}.tmp";
        using (var file = Open(temporary, FileMode.Create))
        {
            JsonSerializer.Serialize(file, value, Format);
            file.Flush(flushToDisk: true);
        }

        Rename(temporary, name);
    }

    public void Append(string name, byte[] bytes)
    {
        using var file = Open(name, FileMode.Append);
        file.Write(bytes);
    }

    public long SizeOf(string name) => new FileInfo(PathOf(name)) is { Exists: true } file ? file.Length : 0;

    public void Rename(string name, string newName)
    {
        if (File.Exists(PathOf(name)))
            File.Move(PathOf(name), PathOf(newName), overwrite: true);
    }

    private FileStream Open(string name, FileMode mode)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(PathOf(name))!);
        return new FileStream(PathOf(name), mode, FileAccess.Write, FileShare.Read);
    }

    private string PathOf(string name) => Path.Combine(root, name);
}
