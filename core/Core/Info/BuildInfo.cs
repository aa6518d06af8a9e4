using Newtonsoft.Json;

namespace Qel.Core;

/// <summary>A development build has the debug tools and starts its services one at a time.</summary>
public enum BuildType { Release, Development }

/// <summary>Which backend a build talks to.</summary>
public enum BuildEnvironment { None, Development, Stage, Release }

/// <summary>The running build, as told by the "BuildInfo" resource. Without one it is a development build.</summary>
public static class BuildInfo
{
    public const string ResourceName = "BuildInfo";

    /// <summary>Whether the description names its distributor, branch and commit.</summary>
    public static bool IsValid => Info.IsComplete();

    public static string Version => Info.Version;

    public static int VersionCode => Info.VersionCode;

    public static BuildType Type => Info.Type;

    public static BuildEnvironment Environment => Info.Environment;

    public static string? Distributor => Info.Distributor;

    public static string? Branch => Info.Branch;

    public static string? Commit => Info.Commit;

    private static Description Info
    {
        get
        {
            var cache = EngineContext.Local<Cache>();
            if (cache.Info is { } known && known.IsComplete()) return known;

            return cache.Info = TryParseResourcesJson<Description>(ResourceName, out var read) && read is not null
                ? read
                : new Description { Type = BuildType.Development, Environment = BuildEnvironment.Development };
        }
    }

    /// <summary>False when the resource is missing, is malformed or has a member that <typeparamref name="T"/> lacks.</summary>
    public static bool TryParseResourcesJson<T>(string assetName, out T? result)
    {
        result = default;
        if (Assets.Find<string>(assetName) is not { } json) return false;

        var failed = false;
        result = JsonConvert.DeserializeObject<T>(json, new JsonSerializerSettings
        {
            MissingMemberHandling = MissingMemberHandling.Error,
            Error = (_, error) => failed = error.ErrorContext.Handled = true,
        });
        return !failed;
    }

    private sealed class Description
    {
        [JsonProperty("VERSION")] public string Version { get; init; } = Application.Info.Version;
        [JsonProperty("VERSION_CODE")] public int VersionCode { get; init; }
        [JsonProperty("BUILD_TYPE")] public BuildType Type { get; init; }
        [JsonProperty("ENVIRONMENT")] public BuildEnvironment Environment { get; init; }
        [JsonProperty("DISTRIBUTOR")] public string? Distributor { get; init; }
        [JsonProperty("BRANCH")] public string? Branch { get; init; }
        [JsonProperty("COMMIT")] public string? Commit { get; init; }

        public bool IsComplete() =>
            !string.IsNullOrEmpty(Distributor) && !string.IsNullOrEmpty(Branch) && !string.IsNullOrEmpty(Commit);
    }

    private sealed class Cache
    {
        public Description? Info { get; set; }
    }
}
