using System.Text.RegularExpressions;
using Plenvara.Desktop;
using Plenvara.Tests.Engine;
using Qel.Sdks;

namespace Plenvara.Tests.Desktop;

/// <summary>A full disk costs the lines that don't fit, and tears none: once there is room again, every line reads.</summary>
public sealed partial class FullDiskTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [FullDiskFact]
    public void The_log_and_the_sdk_journal_keep_whole_lines_through_a_full_disk_and_go_on_once_there_is_room()
    {
        var console = new StringWriter();
        using var disk = SmallDisk.Mount(_folder);
        using var engine = new HeadlessEngine(configure: host => host with { Files = new DiskFileSystem(_folder) });
        var log = Path.Combine(_folder, "log.txt");
        var journal = Path.Combine(_folder, SdkJournal.FileName);

        using (var first = new LogFile(_folder, console: console))
        {
            first.Write(Entry(0));
            Quit(launch: 1);
            disk.Fill();
            for (var i = 1; i <= 100; i++) first.Write(Entry(i));
            Quit(launch: 2);
            Assert.Equal(Journal(launch: 1), File.ReadAllLines(journal));
            disk.Free();
            first.Write(Entry(101));
            first.Write(Entry(102));
        }

        using (var next = new LogFile(_folder, console: console)) next.Write(Entry(103));
        Quit(launch: 3);

        var lines = File.ReadAllLines(log);
        Assert.InRange(lines.Length, 5, 100);
        Assert.All(lines, line => Assert.Matches(WholeEntry(), line));
        Assert.Equal([Entry(101).Message, Entry(102).Message, Entry(103).Message], lines[^3..].Select(line => line[30..]));
        Assert.Equal(Journal(launch: 3), File.ReadAllLines(journal));
        Assert.Single(ConsoleLines(console), line => line.StartsWith("Can't write the log", StringComparison.Ordinal));
        Assert.Single(ConsoleLines(console), line => line.StartsWith("The log is written again", StringComparison.Ordinal));
        Assert.Contains(engine.Log, entry => entry.Message.StartsWith($"Can't write {SdkJournal.FileName}"));
    }

    [FullDiskFact]
    public void A_log_whose_folder_refuses_it_for_a_while_is_tried_again_now_and_then_and_goes_on()
    {
        var console = new StringWriter();
        var clock = new SteppedClock();
        using var disk = SmallDisk.Mount(_folder);

        using (var log = new LogFile(_folder, console: console, clock: clock))
        {
            disk.MakeReadOnly();
            log.Write(Entry(1));
            disk.MakeWritable();
            log.Write(Entry(2));
            clock.Now += TimeSpan.FromSeconds(5);
            log.Write(Entry(3));
        }

        // The second line came too soon after the failed opening to try again.
        Assert.Equal([Entry(3).Message], File.ReadAllLines(Path.Combine(_folder, "log.txt")).Select(line => line[30..]));
        Assert.Single(ConsoleLines(console), line => line.StartsWith("Can't write the log", StringComparison.Ordinal));
    }

    private static LogEntry Entry(int number) => new(LogLevel.Info, $"entry {number} {new string('.', 90)}");

    private static string[] Journal(int launch) =>
        [.. Enumerable.Range(1, 40).Select(number => $"Analytics.LogEvent(launch {launch}, event {number})")];

    private static void Quit(int launch)
    {
        using var journal = new SdkJournal();
        for (var number = 1; number <= 40; number++) journal.Record("Analytics", $"launch {launch}, event {number}", "LogEvent");
    }

    private static string[] ConsoleLines(StringWriter console) =>
        console.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);

    private sealed class SteppedClock : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = new(2025, 3, 1, 12, 0, 0, TimeSpan.Zero);

        public override DateTimeOffset GetUtcNow() => Now;
    }

    [GeneratedRegex(@"^\d{4}-\d\d-\d\d \d\d:\d\d:\d\d\.\d{3} Info: entry \d+ \.{90}$")]
    private static partial Regex WholeEntry();
}
