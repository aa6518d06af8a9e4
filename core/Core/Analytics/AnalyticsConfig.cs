namespace Qel.Core;

/// <summary>Which events go out, and the settings of each driver.</summary>
public sealed class AnalyticsConfig : ConfigSection
{
    public override string Name => "Analytics";

    public bool EnableLogging { get; set; }

    public AnalyticsDriverConfig FirebaseDriverData { get; set; } = new();

    public VelmolyticConfig VelmolyticDriverData { get; set; } = new();

    public AppsflyerConfig AppsflyerDriverData { get; set; } = new();

    /// <summary>The names of the events that no driver gets.</summary>
    public HashSet<string> ExclusionEvents { get; set; } = [];
}
