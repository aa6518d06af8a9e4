namespace Qel.Core;

/// <summary>What one driver sends and leaves out.</summary>
public class AnalyticsDriverConfig
{
    public bool Enabled { get; set; } = true;

    public bool VerboseLogging { get; set; }

    public HashSet<EventData> EventsData { get; set; } = [];

    /// <summary>The names of the user properties that the driver accepts.</summary>
    public List<string> Properties { get; set; } = [];

    /// <summary>The settings of one event. Entries are equal by name, so a set holds one for each event.</summary>
    public sealed record EventData
    {
        public string? Name { get; set; }

        public HashSet<string> DisabledParams { get; set; } = [];

        public bool FullyDisabled { get; set; }

        public bool MakeSense => FullyDisabled || DisabledParams.Count > 0;

        public bool Equals(EventData? other) => other is not null && Name == other.Name;

        public override int GetHashCode() => Name?.GetHashCode() ?? 0;
    }
}

/// <summary>The settings of the driver for our own backend.</summary>
public sealed class VelmolyticConfig : AnalyticsDriverConfig;

/// <summary>The settings of the attribution SDK's driver.</summary>
public sealed class AppsflyerConfig : AnalyticsDriverConfig
{
    public bool IsDebug { get; set; }

    public string? DevKey { get; set; }

    public string? AppId { get; set; }
}
