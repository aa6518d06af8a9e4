using Newtonsoft.Json;

namespace Qel.Core;

/// <summary>Fills the config sections from the backend and saves them, when its configuration has changed.</summary>
public sealed class RemoteConfigStrategy(
    ServerContext context, IReadOnlyList<ConfigSection> configs, ConfigService configService, string version)
    : BearerStrategy(context)
{
    private string? _cachedHash;
    private bool _isHashShipped;

    public override string EndPoint => "config/";

    protected override ServerAddressType AddressType => ServerAddressType.Config;

    protected override string UnderAddress => EndPoint;

    private string PlayerPath => $"{CommonConfig.ServerProjectName}/{version}/{UserSegment}";

    public async Task TryUpdateConfigsFromServer()
    {
        if (await IsNeedUpdateCurrentConfigs()) await UpdateConfigs();
    }

    /// <summary>Only the stored hash, confirmed by the backend, answers false; every failure answers true.</summary>
    public async Task<bool> IsNeedUpdateCurrentConfigs()
    {
        var reply = await TrySendAuthorized(() => Client.GetAsync($"current/{PlayerPath}", body => body));
        if (reply.Value is not { } hash) return true;
        if (hash == CommonProfile.LastDownloadedConfigsHash) return false;

        _cachedHash = hash;
        _isHashShipped = Client.IsFallingBack;
        return true;
    }

    public async Task UpdateConfigs()
    {
        var reply = await TrySendAuthorized(() => Client.GetAsync(PlayerPath, Decode));
        if (reply.Value?.Configs is not { } texts) return;

        try
        {
            Apply(texts);
        }
        catch (Exception)
        {
            // Nothing has been saved and the hash is not stored, so the next launch tries again.
        }
    }

    private void Apply(Dictionary<string, string> texts)
    {
        foreach (var section in configs)
        {
            if (!texts.TryGetValue(section.Name, out var text)) continue;

            JsonConvert.PopulateObject(text, section, Settings);
            section.OnConfigUpdated();
        }

        configService.SaveCurrentConfigOnDevice();

        // A hash that one address sent names no set that another sent, so the next launch downloads again.
        CommonProfile.LastDownloadedConfigsHash = Client.IsFallingBack == _isHashShipped ? _cachedHash : null;
    }

    // A reply without the sections is no configuration, whatever else it holds.
    private static ConfigsMessage Decode(string body) =>
        JsonConvert.DeserializeObject<ConfigsMessage>(body) is { Configs: not null } message
            ? message
            : throw new JsonSerializationException("The reply holds no settings.");

    private sealed record ConfigsMessage(
        [property: JsonProperty("configHash")] string? Hash,
        [property: JsonProperty("settings")] Dictionary<string, string>? Configs);
}
