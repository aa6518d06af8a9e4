using Newtonsoft.Json;

namespace Qel.Core;

/// <summary>The identifiers of the commands that were carried out, as they are reported to the backend.</summary>
public sealed class CommandsExecutionResults
{
    [JsonProperty("globalMessages")]
    public List<string> GlobalCommandsResults { get; } = [];

    [JsonProperty("directAdminMessages")]
    public List<string> PersonalCommandsResults { get; } = [];
}
