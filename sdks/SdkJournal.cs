using System.Runtime.CompilerServices;

namespace Qel.Sdks;

/// <summary>The latest calls that the stand-ins took. They go nowhere but into a file of the data folder, on quitting.</summary>
public sealed class SdkJournal : IDisposable
{
    public const string FileName = "sdk-calls.log";
    public const int Capacity = 500;

    private readonly Queue<string> _lines = [];

    public IReadOnlyCollection<string> Lines => _lines;

    public static string Describe<T>(IEnumerable<KeyValuePair<string, T>> values) =>
        $"{{{string.Join(", ", values.Select(pair => $"{pair.Key}={pair.Value}"))}}}";

    public void Record(string sdk, object? details = null, [CallerMemberName] string call = "")
    {
        if (_lines.Count == Capacity) _lines.Dequeue();
        // What a call was given may come from the backend, and must not make lines of its own.
        _lines.Enqueue(LogLine.Escape($"{sdk}.{call}({details})"));
    }

    public void Dispose()
    {
        try
        {
            DataFolder.WriteText(FileName, string.Join('\n', _lines));
        }
        catch (Exception exception) when (DataFolder.IsFileError(exception))
        {
            Log.Warning($"Can't write {FileName}: {exception.Message}");
        }
    }
}
