/*
 * Offers the same set of overloads at three levels: information, warning and error. Each call
 * fills in what is missing, the default key or the formatted message, and ends in the overload of
 * its level that takes a key and a message. That one builds the tagged line and passes it to the
 * engine's log.
 */
using Newtonsoft.Json;
using EngineLog = Qel.Engine.Log;

namespace Qel.Core;

/// <summary>
/// A tagged front end to the log for game code. Arguments are written as JSON. The context is the node that a line is
/// about; the log is plain text and does not show it.
/// </summary>
public static class CoreLogger
{
    private const string DefaultKey = "Custom Logs";

    public static void Log(string message) => Log(DefaultKey, message);

    public static void Log(string message, Node context) => Log(DefaultKey, message, context);

    /// <summary>
    /// Two strings bind to this overload rather than to the one with params, so the first is taken
    /// as the key and not as a format. The alias is needed because Log by itself means these
    /// methods here.
    /// </summary>
    public static void Log(string key, string message) => EngineLog.Info(Line(key, message));

    public static void Log(string key, string message, Node context) => Log(key, message);

    /// <summary>
    /// The formatted text goes to an overload that does not format again, so the braces of JSON in
    /// it do no harm.
    /// </summary>
    public static void Log(string message, params object?[] args) => Log(Format(message, args));

    /// <summary>
    /// When the first argument after the message is itself a string, the compiler prefers this
    /// overload and reads the message as the key.
    /// </summary>
    public static void Log(string key, string message, params object?[] args) => Log(key, Format(message, args));

    public static void Log(string message, Node context, params object?[] args) => Log(Format(message, args), context);

    public static void Log(string key, Node context, string message, params object?[] args) =>
        Log(key, Format(message, args), context);

    public static void Warning(string message) => Warning(DefaultKey, message);

    public static void Warning(string message, Node context) => Warning(DefaultKey, message, context);

    /// <summary>
    /// The other Warning overloads end here, so a change to how warnings are written belongs in
    /// this one.
    /// </summary>
    public static void Warning(string key, string message) => EngineLog.Warning(Line(key, message));

    public static void Warning(string key, string message, Node context) => Warning(key, message);

    public static void Warning(string message, params object?[] args) => Warning(Format(message, args));

    public static void Warning(string key, string message, params object?[] args) => Warning(key, Format(message, args));

    public static void Warning(string message, Node context, params object?[] args) => Warning(Format(message, args), context);

    public static void Warning(string key, Node context, string message, params object?[] args) =>
        Warning(key, Format(message, args), context);

    public static void LogError(string message) => LogError(DefaultKey, message);

    public static void LogError(string message, Node context) => LogError(DefaultKey, message, context);

    /// <summary>
    /// The last step for errors, with the same line layout as the other two levels.
    /// </summary>
    public static void LogError(string key, string message) => EngineLog.Error(Line(key, message));

    public static void LogError(string key, string message, Node context) => LogError(key, message);

    public static void LogError(string message, params object?[] args) => LogError(Format(message, args));

    public static void LogError(string key, string message, params object?[] args) => LogError(key, Format(message, args));

    public static void LogError(string message, Node context, params object?[] args) => LogError(Format(message, args), context);

    public static void LogError(string key, Node context, string message, params object?[] args) =>
        LogError(key, Format(message, args), context);

    private static string Line(string key, string message) => $"[{key}] {message}";

    /// <summary>
    /// Arguments reach string.Format as JSON text: a string shows its quotes, null shows as
    /// nothing, and a number format such as {0:F2} has no effect. Literal braces in the message
    /// must be doubled here, but not in calls without arguments.
    /// </summary>
    private static string Format(string message, object?[] args) =>
        string.Format(message, Array.ConvertAll(args, object? (arg) => arg is null ? null : JsonConvert.SerializeObject(arg)));
}
