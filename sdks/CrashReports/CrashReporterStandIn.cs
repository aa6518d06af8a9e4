namespace Qel.Sdks;

/// <summary>Notes each failure in a line; the game's log has the rest.</summary>
public sealed class CrashReporterStandIn(SdkJournal journal) : ICrashReporter
{
    private const string Sdk = "CrashReporter";

    public void SetUserId(string? userId) => journal.Record(Sdk, userId);

    public void LogException(Exception exception) => journal.Record(Sdk, $"{exception.GetType().Name}: {exception.Message}");
}
