namespace Qel.Sdks;

/// <summary>The SDK that collects failures.</summary>
public interface ICrashReporter
{
    void SetUserId(string? userId);

    /// <summary>Reports a failure that the game survived.</summary>
    void LogException(Exception exception);
}
