using System.Text;

namespace Plenvara.Desktop;

/// <summary>
/// Writes the log to the data folder, and errors to the console too (standard error unless another is given), each entry as
/// one line with its control characters escaped, whoever wrote it. A full file replaces the one before. A line that can't be
/// written, as on a full disk, is dropped whole, and the lines after it are written once they can be, after a line that marks
/// the gap. The console hears of a gap once as it starts and once as it ends.
/// </summary>
public sealed class LogFile(
    string folder, int sizeLimit = 1 << 20, TextWriter? console = null, TimeProvider? clock = null) : IDisposable
{
    /// <summary>How long a log that can't be opened is left alone before a line tries again.</summary>
    private static readonly TimeSpan OpeningPause = TimeSpan.FromSeconds(1);

    private readonly string _path = Path.Combine(folder, "log.txt");
    private readonly TextWriter _console = console ?? Console.Error;
    private readonly TimeProvider _clock = clock ?? TimeProvider.System;
    private readonly Lock _gate = new();
    private FileStream? _file;
    private DateTimeOffset _nextOpening;
    private int _dropped;
    private DateTimeOffset _droppedFrom;
    private bool _isDiskFull;
    private string? _lastTold;
    private bool _isClosed;

    public void Write(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error) TellConsole(entry);

        var now = _clock.GetUtcNow();
        var line = Line(now, entry.Level, entry.Message);
        lock (_gate)
        {
            if (_isClosed) return;
            try
            {
                if (_dropped > 0 && _isDiskFull && !HasFreeSpace()) Drop(now);
                // The mark goes in one write with the line after the gap, so that neither is there without the other.
                else if (!Append(_dropped > 0 ? [.. GapMark(now), .. line] : line, now)) Drop(now);
                else if (_dropped > 0)
                {
                    _console.WriteLine($"The log is written again, after {_dropped} lines that could not be");
                    _dropped = 0;
                }
            }
            catch (Exception exception) when (DataFolder.IsFileError(exception))
            {
                if (Drop(now))
                {
                    var told = $"Can't write the log; its lines are dropped until it can be: {exception.Message}";
                    _console.WriteLine(LogLine.Escape(told));
                }

                _isDiskFull = DataFolder.IsDiskFull(exception);

                // A full disk leaves the file as it was, and open; anything else may have spoilt the handle.
                if (_file is not null && !_isDiskFull)
                {
                    Close();
                    _nextOpening = now + OpeningPause;
                }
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

    private static byte[] Line(DateTimeOffset time, LogLevel level, string message) =>
        Encoding.UTF8.GetBytes($"{time:yyyy-MM-dd HH:mm:ss.fff} {level}: {LogLine.Escape(message)}\n");

    /// <summary>True for the first line of a gap.</summary>
    private bool Drop(DateTimeOffset now)
    {
        if (_dropped++ > 0) return false;
        _droppedFrom = now;
        return true;
    }

    private byte[] GapMark(DateTimeOffset now)
    {
        var missing = _dropped == 1 ? "1 line is" : $"{_dropped} lines are";
        return Line(now, LogLevel.Warning,
            $"The log could not be written from {_droppedFrom:yyyy-MM-dd HH:mm:ss.fff}: {missing} missing here");
    }

    /// <summary>
    /// Whether the disk has a free block. A full one still takes a short line in the room left at the end of the file, and
    /// ending the gap there would only start another at the next long line.
    /// </summary>
    private bool HasFreeSpace()
    {
        try
        {
            return new DriveInfo(folder).AvailableFreeSpace > 0;
        }
        catch (Exception exception) when (exception is ArgumentException || DataFolder.IsFileError(exception))
        {
            // Where the system can't tell, trying the line costs no more than it did before the gap.
            return true;
        }
    }

    /// <summary>False when the line was not even tried, since the log could not be opened a moment ago.</summary>
    private bool Append(byte[] line, DateTimeOffset now)
    {
        if (_file is { } full && full.Position + line.Length > sizeLimit) Close();
        if (_file is null)
        {
            if (now < _nextOpening) return false;
            try
            {
                _file = Open(line.Length);
            }
            catch (Exception exception) when (DataFolder.IsFileError(exception))
            {
                // Opening costs a few calls and fails alike until something changes, so it is not tried for every line.
                _nextOpening = now + OpeningPause;
                throw;
            }
        }

        DiskFileSystem.WriteWhole(_file, line);
        return true;
    }

    /// <summary>Unbuffered, so that the lines before a crash are there. A file with no room for the line starts anew.</summary>
    private FileStream Open(int room)
    {
        var file = DiskFileSystem.Append(_path);
        if (file.Position == 0 || file.Position + room <= sizeLimit) return file;

        file.Dispose();
        DiskFileSystem.MoveOver(_path, Path.ChangeExtension(_path, ".old.txt"));
        return DiskFileSystem.Append(_path);
    }

    private void Close()
    {
        _file?.Dispose();
        _file = null;
    }
}
