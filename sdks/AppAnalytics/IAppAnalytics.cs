namespace Qel.Sdks;

public enum DependencyStatus { Available, Unavailable }

/// <summary>The SDK that counts what players do. Crash reports and push messages need it to be available.</summary>
public interface IAppAnalytics
{
    Task<DependencyStatus> CheckAndFixDependenciesAsync();

    void SetCollectionEnabled(bool enabled);

    void SetUserId(string? userId);

    void SetUserProperty(string name, string? value);

    void LogEvent(string name, IReadOnlyDictionary<string, object> parameters);
}
