using System.Text;

namespace Plenvara.Desktop;

/// <summary>
/// Writes the log to the data folder, and errors to the console too (standard error unless another is given), each entry as
/// one line with its control characters escaped, whoever wrote it. A full file replaces the one before.
/// </summary>
public sealed class LogFile(string folder, int sizeLimit = 1 << 20, TextWriter? console = null) : IDisposable
{
    private readonly string _path = Path.Combine(folder, "log.txt");
    private readonly TextWriter _console = console ?? Console.Error;
    private readonly Lock _gate = new();
    private FileStream? _file;
    private string? _lastTold;
    private bool _isClosed;

    public void Write(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error) TellConsole(entry);

        var now = TimeProvider.System.GetUtcNow();
        var line = Encoding.UTF8.GetBytes($"{now:yyyy-MM-dd HH:mm:ss.fff} {entry.Level}: {LogLine.Escape(entry.Message)}\n");
        lock (_gate)
        {
            try
            {
                if (!_isClosed) Append(line);
            }
            catch (Exception exception) when (DataFolder.IsFileError(exception))
            {
                _console.WriteLine(LogLine.Escape($"Can't write the log any more: {exception.Message}"));
                Dispose();
            }
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _isClosed = true;
            _file?.Dispose();
        }
    }

    // Stack traces and repeats mean nothing to a player, so they stay in the file.
    private void TellConsole(LogEntry entry)
    {
        var line = LogLine.Escape(
            entry.Exception is { } error ? $"{error.Message.ReplaceLineEndings(" ")} (see {_path})" : entry.Message);
        if (Interlocked.Exchange(ref _lastTold, line) != line) _console.WriteLine(line);
    }

    private void Append(byte[] line)
    {
        _file ??= Open();
        if (_file.Position + line.Length > sizeLimit)
        {
            _file.Dispose();
            DiskFileSystem.MoveOver(_path, Path.ChangeExtension(_path, ".old.txt"));
            _file = Open();
        }

        DiskFileSystem.WriteWhole(_file, line);
    }

    // Unbuffered, so that the lines before a crash are there.
    private FileStream Open() => DiskFileSystem.Append(_path);
}
