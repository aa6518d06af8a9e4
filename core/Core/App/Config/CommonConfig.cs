/*
 * Holds default values that ConfigService overwrites at the start through ConfigHelper, and that
 * RemoteConfigService may overwrite again later. Read a setting when it is needed instead of
 * keeping a copy, or a later update goes unseen. The property names are also the JSON keys, so
 * after a rename the value under the old key is ignored and the default stays. The two lookups
 * search the currency lists by entry name.
 */
using Qel.Utilities;

namespace Qel.Core;

/// <summary>The settings that the framework's services share.</summary>
public sealed class CommonConfig : ConfigSection
{
    /// <summary>
    /// The closing slash is part of the value, because CheckNetworkAddress appends "status"
    /// straight to it. As this is a constant, Http.BackendHost has to be one too.
    /// </summary>
    private const string LocalBackend = $"https://{Http.BackendHost}/";

    public override string Name => "Common";

    /// <summary>The oldest application version that may run.</summary>
    public string? MinimalAppVersion { get; set; }

    public bool IsEditorSaveSystemEnabled { get; set; } = true;

    public bool IsEditorSaveSystemSyncWithServer { get; set; } = true;

    public int InternetReachabilityCheckDelaySec { get; set; } = 10;

    public int RecheckReachabilitySec { get; set; } = 3;

    /// <summary>The most seconds for which the no-internet flow shows the spinner.</summary>
    public int SpinnerMaxTime { get; set; } = 4;

    public string CheckNetworkAddress { get; set; } = LocalBackend + "status";

    public EnergyConfigModel EnergyConfig { get; set; } = new();

    public List<CurrencySettings> Currencies { get; set; } = [];

    /// <summary>
    /// A file that gives this list replaces it whole, since ConfigHelper populates with Replace: a
    /// list with one other entry drops NoAds. A file that omits the property, or gives null for it,
    /// keeps the default.
    /// </summary>
    public List<CurrencySettings> NonConsumables { get; set; } = [new(NonConsumableType.NoAds.ToMemberName())];

    public string DebugAuthAddress { get; set; } = LocalBackend;

    public string PrereleaseAuthAddress { get; set; } = LocalBackend;

    public string ReleaseAuthAddress { get; set; } = LocalBackend;

    public string DebugGameStateAddress { get; set; } = LocalBackend;

    public string PrereleaseGameStateAddress { get; set; } = LocalBackend;

    public string ReleaseGameStateAddress { get; set; } = LocalBackend;

    public string DebugProfileAddress { get; set; } = LocalBackend;

    public string PrereleaseProfileAddress { get; set; } = LocalBackend;

    public string ReleaseProfileAddress { get; set; } = LocalBackend;

    public string DebugAnalyticsAddress { get; set; } = LocalBackend;

    public string PrereleaseAnalyticsAddress { get; set; } = LocalBackend;

    public string ReleaseAnalyticsAddress { get; set; } = LocalBackend;

    public string DebugConfigAddress { get; set; } = LocalBackend;

    public string PrereleaseConfigAddress { get; set; } = LocalBackend;

    public string ReleaseConfigAddress { get; set; } = LocalBackend;

    /// <summary>The project's name in the backend's paths.</summary>
    public string ServerProjectName { get; set; } = "zuvek";

    public string SupportChatAppId { get; set; } = "N/A";

    public string SupportChatDomain { get; set; } = "N/A";

    /// <summary>Seconds of the revive popup's first phase.</summary>
    public float ReviveDuration { get; set; } = 3;

    /// <summary>Seconds of the revive popup's second phase.</summary>
    public float ReviveShowRestartDuration { get; set; } = 1;

    public CurrencySettings? GetCurrencySettings(string currency) => Find(Currencies, currency);

    public CurrencySettings? GetNonConsumableSettings(string name) => Find(NonConsumables, name);

    /// <summary>
    /// Scans the list on each call, so a list that an update has swapped in is used at once. Names
    /// must match exactly, case included. The first of two equal names wins, and an unknown name or
    /// an empty list gives null.
    /// </summary>
    private static CurrencySettings? Find(List<CurrencySettings> entries, string name)
    {
        foreach (var entry in entries)
            if (entry.Name == name) return entry;
        return null;
    }
}
