using Newtonsoft.Json;

namespace Qel.Core;

/// <summary>
/// The new texts of sections that must reach the disk together. It is written in one piece before their files and deleted
/// after them, so a save cut short between two files can be finished at the next start.
/// </summary>
internal static class ProfileJournal
{
    public const string Path = $"{ProfileService.ProfilesDirectory}/Pending.journal";

    public static bool Exists => DataFolder.Exists(Path);

    /// <summary>Texts by section name.</summary>
    public static void Write(IReadOnlyDictionary<string, string> texts) =>
        DataFolder.WriteText(Path, JsonConvert.SerializeObject(texts));

    /// <summary>Null when there is none. A journal that cannot be read throws.</summary>
    public static Dictionary<string, string>? Read() => DataFolder.ReadText(Path) is { } json
        ? JsonConvert.DeserializeObject<Dictionary<string, string>>(json) ?? throw new JsonException("The journal is empty")
        : null;

    public static void SetAside() => DataFolder.SetAside(Path);

    public static void Delete() => DataFolder.Delete(Path);
}
