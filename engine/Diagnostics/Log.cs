/*
 * Passes each entry to the caller's current engine context or, where there is none, writes its
 * message to standard error as one escaped line.
 */
namespace Qel.Engine;

/// <summary>The game's log. Any thread may write to it.</summary>
public static class Log
{
    public static void Info(string message) => Write(new LogEntry(LogLevel.Info, message));

    public static void Warning(string message) => Write(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message) => Write(new LogEntry(LogLevel.Error, message));

    /// <summary>
    /// The message holds the exception's full text, so standard error shows it too.
    /// </summary>
    public static void Exception(Exception exception) => Write(new LogEntry(LogLevel.Error, exception.ToString(), exception));

    private static void Write(LogEntry entry)
    {
        if (EngineContext.CurrentOrNull is { } engine) engine.Write(entry);
        else Console.Error.WriteLine(LogLine.Escape(entry.Message));
    }
}
