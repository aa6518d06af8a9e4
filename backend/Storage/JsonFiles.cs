namespace Plenvara.Backend;

/// <summary>The backend's JSON files: those it stores itself, and those a maintainer edits, which it never writes.</summary>
internal sealed class JsonFiles(IBackendFiles files, Action<string> reportProblem)
{
    private static readonly JsonSerializerOptions Format = new(JsonSerializerOptions.Strict)
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        WriteIndented = true,
    };

    /// <summary>Reads a maintainer's file afresh. One that doesn't parse is reported and counts as missing.</summary>
    public T? ReadEdited<T>(string name) where T : class => files.Read(name) is { } text ? Parse<T>(name, text) : null;

    /// <summary>Reads a stored file. One that doesn't parse is also set aside, so that no later write destroys it.</summary>
    public T? ReadStored<T>(string name) where T : class
    {
        if (files.Read(name) is not { } text)
            return null;

        var value = Parse<T>(name, text);
        if (value is null)
            files.Rename(name, $"{name}.bad");
        return value;
    }

    public void Store<T>(string name, T value) => files.Replace(name, JsonSerializer.Serialize(value, Format));

    private T? Parse<T>(string name, string text) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(text, Format);
        }
        catch (JsonException error)
        {
            reportProblem($"The backend can't read its {name}: {error.Message}");
            return null;
        }
    }
}
