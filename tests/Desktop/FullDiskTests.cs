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
    public void The_log_and_the_sdk_journal_keep_whole_lines_through_a_full_disk()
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
        }

        disk.Free();
        using (var next = new LogFile(_folder, console: console)) next.Write(Entry(101));
        Quit(launch: 3);

        Assert.Contains("Can't write the log any more", console.ToString());
        Assert.Contains(engine.Log, entry => entry.Message.StartsWith($"Can't write {SdkJournal.FileName}"));
        var lines = File.ReadAllLines(log);
        Assert.InRange(lines.Length, 3, 100);
        Assert.All(lines, line => Assert.Matches(WholeEntry(), line));
        Assert.EndsWith(Entry(101).Message, lines[^1]);
        Assert.Equal(Journal(launch: 3), File.ReadAllLines(journal));
    }

    private static LogEntry Entry(int number) => new(LogLevel.Info, $"entry {number} {new string('.', 90)}");

    private static string[] Journal(int launch) =>
        [.. Enumerable.Range(1, 40).Select(number => $"Analytics.LogEvent(launch {launch}, event {number})")];

    private static void Quit(int launch)
    {
        using var journal = new SdkJournal();
        for (var number = 1; number <= 40; number++) journal.Record("Analytics", $"launch {launch}, event {number}", "LogEvent");
    }

    [GeneratedRegex(@"^\d{4}-\d\d-\d\d \d\d:\d\d:\d\d\.\d{3} Info: entry \d+ \.{90}$")]
    private static partial Regex WholeEntry();
}
