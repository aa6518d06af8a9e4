using System.Security.Cryptography;
using System.Text.Json.Nodes;

namespace Plenvara.Backend;

/// <summary>Serves the config sections that a maintainer has put on file.</summary>
internal sealed class RemoteConfig(JsonFiles files)
{
    private const string FileName = "remote-config.json";

    public Reply Hash(string version) => ReadSections() is { } sections ? Reply.Text(HashOf(sections, version)) : Reply.NotFound;

    public Reply Settings(string version) =>
        ReadSections() is { } sections
            ? Reply.Json(new { configHash = HashOf(sections, version), settings = sections })
            : Reply.NotFound;

    // No sections count as no file: given even an empty set, the game saves all its sections and so hides the shipped ones.
    private Dictionary<string, string>? ReadSections() =>
        files.ReadEdited<Dictionary<string, JsonObject?>>(FileName)?
            .Where(section => section.Value is not null)
            .ToDictionary(section => section.Key, section => section.Value!.ToJsonString()) is { Count: > 0 } sections
            ? sections
            : null;

    // The game keeps downloaded sections per version but only one hash, so a new version must see a new hash.
    private static string HashOf(Dictionary<string, string> sections, string version) =>
        Convert.ToHexStringLower(SHA256.HashData(JsonSerializer.SerializeToUtf8Bytes(new { version, sections })));
}
