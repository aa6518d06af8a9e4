/*
 * Gives a service its log methods, which build one tagged line and hand it to the engine's log;
 * exceptions go there as they are, without the tag.
 */
using EngineLog = Qel.Engine.Log;

namespace Qel.Core;

public abstract partial class Service
{
    public virtual bool EnableVerboseLogging => false;

    /// <summary>The service's own logging switch. Its info lines are written either way.</summary>
    public virtual bool EnableLogging => false;

    public virtual string LogTag => GetType().Name;

    public void Log(object? message) => EngineLog.Info(Line("LOG", message));

    public void Log(bool condition, object? message)
    {
        if (condition) Log(message);
    }

    public void LogWarning(object? message) => EngineLog.Warning(Line("WARNING", message));

    public void LogWarning(bool condition, object? message)
    {
        if (condition) LogWarning(message);
    }

    public void LogError(object? message) => EngineLog.Error(Line("ERROR", message));

    public void VerboseLog(object? message)
    {
        if (EnableVerboseLogging) EngineLog.Info($"[VERBOSE][{LogTag}]: {message}");
    }

    public void LogException(Exception exception) => EngineLog.Exception(exception);

    /// <summary>
    /// The frame number is added only on the thread that ran CollectDependencies. Until that call
    /// no thread matches, so a line reads like [ERROR][Profile]: text.
    /// </summary>
    private string Line(string level, object? message) =>
        IsOnMainThread ? $"[{Time.Frame}][{level}][{LogTag}]: {message}" : $"[{level}][{LogTag}]: {message}";
}
