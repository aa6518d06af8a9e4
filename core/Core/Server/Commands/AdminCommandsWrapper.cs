using Newtonsoft.Json;

namespace Qel.Core;

/// <summary>The commands that wait for this player, and the server's time.</summary>
[JsonObject(ItemNullValueHandling = NullValueHandling.Ignore)]
public sealed class AdminCommandsWrapper
{
    [JsonProperty("globalMessages")]
    public List<CommandModel> GlobalCommands { get; init; } = [];

    [JsonProperty("directAdminMessages")]
    public List<CommandModel> PersonalCommands { get; init; } = [];

    [JsonProperty("time")]
    public string? Time { get; init; }
}

/// <summary>One command. The format of its message depends on its action.</summary>
public sealed record CommandModel(
    [property: JsonProperty("uuid")] string UUID,
    [property: JsonProperty("action")] string? Action,
    [property: JsonProperty("message")] string? Message);
