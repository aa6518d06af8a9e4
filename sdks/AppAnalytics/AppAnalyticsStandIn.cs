/*
 * Writes each analytics call to the shared journal, and answers the dependency check a frame later
 * with whatever Status holds.
 */
namespace Qel.Sdks;

/// <summary>Notes each call and counts nothing.</summary>
public sealed class AppAnalyticsStandIn(SdkJournal journal) : IAppAnalytics
{
    private const string Sdk = "AppAnalytics";

    /// <summary>What the check will answer.</summary>
    public DependencyStatus Status { get; set; }

    public async Task<DependencyStatus> CheckAndFixDependenciesAsync()
    {
        journal.Record(Sdk);
        await Wait.NextFrame();
        // Read after the wait, so a change made during that frame still counts. If never set, it
        // is Available, the enum's zero value.
        return Status;
    }

    public void SetCollectionEnabled(bool enabled) => journal.Record(Sdk, enabled);

    public void SetUserId(string? userId) => journal.Record(Sdk, userId);

    public void SetUserProperty(string name, string? value) => journal.Record(Sdk, $"{name}, {value}");

    public void LogEvent(string name, IReadOnlyDictionary<string, object> parameters) =>
        journal.Record(Sdk, $"{name}, {SdkJournal.Describe(parameters)}");
}
