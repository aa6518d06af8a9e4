/*
 * Puts LogFile and SdkJournal on a small mounted disk that can be filled, freed or made read-only
 * between writes. Each test writes numbered entries through such a phase, then reads the files
 * back and works out from the numbers which entries were lost. The log must hold whole lines and
 * one warning in place of each gap, while the console is told once when writing stops and, where
 * checked, once when it resumes. SteppedClock gives two of the tests exact times for the start of
 * a gap.
 */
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

    [Needs(Need.SmallDisk)]
    public void The_log_and_the_sdk_journal_keep_whole_lines_through_a_full_disk_and_go_on_once_there_is_room()
    {
        var console = new StringWriter();
        // Mounted before anything is opened in the folder. Being declared before the engine, it is
        // disposed after it.
        using var disk = SmallDisk.Mount(_folder);
        // The engine's files go to the same small disk, which is how the journals opened in Quit
        // end up there without being given a folder.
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
            // Launch 2 found no room, and the journal of launch 1 must survive it whole, neither
            // emptied nor half overwritten.
            Assert.Equal(Journal(launch: 1), File.ReadAllLines(journal));
            disk.Free();
            first.Write(Entry(101));
            first.Write(Entry(102));
        }

        using (var next = new LogFile(_folder, console: console)) next.Write(Entry(103));
        Quit(launch: 3);

        var lines = File.ReadAllLines(log);
        // Besides the entries that still fitted, the file holds entry 0, the mark and entries 101
        // to 103. Six lines therefore mean that one fitted, and 100 that 95 did, so at least five
        // were lost.
        Assert.InRange(lines.Length, 6, 100);
        Assert.All(lines[..^4].Concat(lines[^3..]), line => Assert.Matches(WholeEntry(), line));
        // The first 30 characters are the time, 23 long, then a space, "Info:" and another space;
        // the message follows.
        Assert.Equal([Entry(101).Message, Entry(102).Message, Entry(103).Message], lines[^3..].Select(line => line[30..]));
        // Five lines are not from the crowded phase. With 45 lines in the file, 40 of the 100
        // entries fitted and the mark must say 60.
        AssertMark(lines[^4], count: 100 - (lines.Length - 5));
        // Nothing of launch 1 is left: once there is room, a new launch replaces the journal and
        // doesn't add to it.
        Assert.Equal(Journal(launch: 3), File.ReadAllLines(journal));
        Assert.Single(ConsoleLines(console), line => line.StartsWith("Can't write the log", StringComparison.Ordinal));
        Assert.Single(ConsoleLines(console), line => line.StartsWith("The log is written again", StringComparison.Ordinal));
        Assert.Contains(engine.Log, entry => entry.Message.StartsWith($"Can't write {SdkJournal.FileName}"));
    }

    [Needs(Need.SmallDisk)]
    public void A_log_whose_folder_refuses_it_for_a_while_is_tried_again_now_and_then_and_goes_on()
    {
        var console = new StringWriter();
        var clock = new SteppedClock();
        using var disk = SmallDisk.Mount(_folder);

        using (var log = new LogFile(_folder, console: console, clock: clock))
        {
            // Comes after the log is constructed, so it is the first Write that meets the
            // read-only folder.
            disk.MakeReadOnly();
            log.Write(Entry(1));
            disk.MakeWritable();
            log.Write(Entry(2));
            clock.Now += TimeSpan.FromSeconds(5);
            log.Write(Entry(3));
        }

        // The second line came too soon after the failed opening to try again.
        var lines = File.ReadAllLines(Path.Combine(_folder, "log.txt"));
        Assert.Equal(2, lines.Length);
        // Both lost entries are counted, the one that failed and the one dropped without a try.
        // The gap starts at Start because the clock had not moved by then.
        AssertMark(lines[0], count: 2, from: SteppedClock.Start);
        Assert.Equal(Entry(3).Message, lines[1][30..]);
        Assert.Single(ConsoleLines(console), line => line.StartsWith("Can't write the log", StringComparison.Ordinal));
    }

    [Needs(Need.SmallDisk)]
    public void A_disk_full_at_launch_makes_one_gap_told_once_and_marked_where_the_log_goes_on()
    {
        var console = new StringWriter();
        var clock = new SteppedClock();
        using var disk = SmallDisk.Mount(_folder);
        using (var earlier = new LogFile(_folder, console: console, clock: clock)) earlier.Write(Entry(0));
        disk.Fill();

        using (var log = new LogFile(_folder, console: console, clock: clock))
        {
            // While the disk stays full, a short line still fits in the room that a long one left at the file's end.
            for (var i = 1; i <= 60; i++)
            {
                // Entry i is written i seconds after Start, so an entry's number also tells its
                // time. If entry 3 is the first one lost, the mark must say 12:00:03.
                clock.Now += TimeSpan.FromSeconds(1);
                log.Write(new LogEntry(LogLevel.Info, $"entry {i} {new string('.', i % 3 == 0 ? 1500 : 20)}"));
            }

            disk.Free();
            clock.Now += TimeSpan.FromSeconds(1);
            log.Write(Entry(61));
            log.Write(Entry(62));
        }

        var lines = File.ReadAllLines(Path.Combine(_folder, "log.txt"));
        var written = lines.Select(line => Regex.Match(line, @" Info: entry (\d+) ")).Where(found => found.Success)
            .Select(found => int.Parse(found.Groups[1].Value)).ToList();
        // Entries 0, 61 and 62 are in the written list too, but outside the range, so they don't
        // disturb the count of missing ones.
        var missing = Enumerable.Range(1, 60).Except(written).ToList();
        Assert.NotEmpty(missing);
        Assert.Collection(ConsoleLines(console),
            line => Assert.StartsWith("Can't write the log; its lines are dropped until it can be: No space left", line),
            line => Assert.Equal($"The log is written again, after {missing.Count} lines that could not be", line));
        Assert.Equal(Entry(61).Message, lines[^2][30..]);
        AssertMark(lines[^3], missing.Count, from: SteppedClock.Start + TimeSpan.FromSeconds(missing[0]));
        // Every line but one is an entry, so there is a single mark and no torn line.
        Assert.Equal(lines.Length - 1, written.Count);
    }

    /// <summary>The line that tells a reader of the log where lines are missing, how many and since when.</summary>
    internal static void AssertMark(string line, int? count = null, DateTimeOffset? from = null)
    {
        const string Time = @"\d{4}-\d\d-\d\d \d\d:\d\d:\d\d\.\d{3}";
        // The expected time is escaped because its dot would otherwise match any character. With
        // no time given, any well-formed one will do.
        var since = from is { } time ? Regex.Escape($"{time:yyyy-MM-dd HH:mm:ss.fff}") : Time;
        // One missing line is worded in the singular, so the count picks the verb as well.
        var missing = count switch { null => @"\d+ lines are", 1 => "1 line is", _ => $"{count} lines are" };
        Assert.Matches($"^{Time} Warning: The log could not be written from {since}: {missing} missing here$", line);
    }

    private static LogEntry Entry(int number) => new(LogLevel.Info, $"entry {number} {new string('.', 90)}");

    private static string[] Journal(int launch) =>
        [.. Enumerable.Range(1, 40).Select(number => $"Analytics.LogEvent(launch {launch}, event {number})")];

    /// <summary>
    /// Stands for one run of the game: the journal is opened, takes 40 calls and is closed before
    /// the method returns. Journal spells out the lines this must leave.
    /// </summary>
    private static void Quit(int launch)
    {
        using var journal = new SdkJournal();
        for (var number = 1; number <= 40; number++) journal.Record("Analytics", $"launch {launch}, event {number}", "LogEvent");
    }

    private static string[] ConsoleLines(StringWriter console) =>
        console.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// Time stands still until a test moves Now, so the stamps in the log and the wait before
    /// another try depend on the test and not on its speed.
    /// </summary>
    private sealed class SteppedClock : TimeProvider
    {
        public static readonly DateTimeOffset Start = new(2025, 3, 1, 12, 0, 0, TimeSpan.Zero);

        public DateTimeOffset Now { get; set; } = Start;

        public override DateTimeOffset GetUtcNow() => Now;
    }

    /// <summary>
    /// Anchored at both ends with exactly 90 dots, so a line cut short or run together with the
    /// next doesn't match.
    /// </summary>
    [GeneratedRegex(@"^\d{4}-\d\d-\d\d \d\d:\d\d:\d\d\.\d{3} Info: entry \d+ \.{90}$")]
    private static partial Regex WholeEntry();
}
