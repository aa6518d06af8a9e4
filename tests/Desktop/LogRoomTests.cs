/*
 * A LogFile writes to a small disk that is filled and then freed, and the test reads back log.txt
 * together with log.old.txt. Lines lost while the disk is full are allowed, but not a torn line,
 * nor the loss of an entry written after room came back.
 */
using Plenvara.Desktop;
using Plenvara.Tests.Engine;

namespace Plenvara.Tests.Desktop;

/// <summary>The log through a full disk at its first line and at its rotation.</summary>
public sealed class LogRoomTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// A line takes about 130 bytes, so a limit of 600 is reached after four of them, while 1 MiB
    /// is out of reach.
    /// </summary>
    [Needs(Need.SmallDisk)]
    [InlineData(1 << 20, 0)]
    [InlineData(1 << 20, 20)]
    [InlineData(600, 3)]
    [InlineData(600, 20)]
    public void Lines_after_room_comes_back_are_written_whole(int sizeLimit, int before)
    {
        var console = new StringWriter();
        // Declared before the log, so the log is closed before the disk goes.
        using var disk = SmallDisk.Mount(_folder);
        using (var log = new LogFile(_folder, sizeLimit, console))
        {
            for (var i = 0; i < before; i++) log.Write(Entry(i));
            disk.Fill();
            for (var i = 100; i < 400; i++) log.Write(Entry(i));
            disk.Free();
            log.Write(Entry(998));
            log.Write(Entry(999));
        }

        var lines = File.ReadAllLines(Path.Combine(_folder, "log.txt"));
        var old = Path.Combine(_folder, "log.old.txt");
        var all = (File.Exists(old) ? File.ReadAllLines(old) : []).Concat(lines).ToList();

        // A turn of the log frees the blocks of the file before it, which can leave room for every line.
        var gaps = console.ToString().Split('\n').Count(line => line.StartsWith("Can't write the log", StringComparison.Ordinal));
        // A whole outage is reported once at most, however many of the 300 lines fail.
        Assert.InRange(gaps, 0, 1);
        // The mark of the gap comes right before entries 998 and 999, hence third from the end.
        if (gaps == 1) FullDiskTests.AssertMark(all[^3]);
        Assert.All(all.Where((_, i) => gaps == 0 || i != all.Count - 3),
            line => Assert.Matches(@"^\d{4}-\d\d-\d\d \d\d:\d\d:\d\d\.\d{3} Info: entry \d+ \.{90}$", line));
        // The time takes 23 characters and " Info: " 7, so the message starts at 30.
        Assert.Equal([Entry(998).Message, Entry(999).Message], all[^2..].Select(line => line[30..]));
        Assert.Equal(Entry(999).Message, lines[^1][30..]);
        Assert.True(new FileInfo(Path.Combine(_folder, "log.txt")).Length <= Math.Max(sizeLimit, 200), console.ToString());
    }

    private static LogEntry Entry(int number) => new(LogLevel.Info, $"entry {number} {new string('.', 90)}");
}
