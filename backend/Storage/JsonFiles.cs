using Qel.Engine;

namespace Plenvara.Backend;

/// <summary>The backend's JSON files: those it stores itself, and those a maintainer edits, which it never writes.</summary>
internal sealed class JsonFiles(IBackendFiles files, Action<string> reportProblem)
{
    /// <summary>Far more than a player's record grows to, with both profiles and the game's state in it.</summary>
    private const int StoredSizeLimit = 4 << 20;

    /// <summary>Far more than a maintainer's commands or remote configuration come to.</summary>
    private const int EditedSizeLimit = 16 << 20;

    private static readonly JsonSerializerOptions Format = new(JsonSerializerOptions.Strict)
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        WriteIndented = true,
    };

    /// <summary>Reads a maintainer's file afresh. One that is unfit or doesn't parse is reported and counts as missing.</summary>
    public T? ReadEdited<T>(string name) where T : class =>
        Read(name, EditedSizeLimit, out _) is { } text ? Parse<T>(name, text) : null;

    /// <summary>Reads a stored file. One that is unfit or doesn't parse is also set aside, so no write destroys it.</summary>
    public T? ReadStored<T>(string name) where T : class
    {
        var text = Read(name, StoredSizeLimit, out var isUnfit);
        var value = text is null ? null : Parse<T>(name, text);
        if ((isUnfit || (text is not null && value is null)) && !files.SetAside(name))
            reportProblem($"The backend deletes its {name}: a hundred entries are kept aside under its name already");
        return value;
    }

    public void Store<T>(string name, T value) => files.Replace(name, JsonSerializer.Serialize(value, Format));

    private string? Read(string name, int sizeLimit, out bool isUnfit)
    {
        isUnfit = false;
        try
        {
            return files.Read(name, sizeLimit);
        }
        catch (UnfitFileException error)
        {
            reportProblem($"The backend can't read its {name}: {error.Message}");
            isUnfit = true;
            return null;
        }
    }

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
