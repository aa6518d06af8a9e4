/*
 * Starts the floor process and the game in turn, three times each, and compares how soon each
 * shows a frame and how much memory it takes. Watch runs one process from start to kill, with a
 * test passed in to tell when it has drawn. The floor process is this same program, started with
 * FloorCommand, which leads to ShowFloor. Only the last launch of each is left running for a
 * while, so the memory figure comes from that pair.
 */
#pragma warning disable RS0030 // This watches other processes, and has no loop of its own to keep running.

using System.Diagnostics;
using static Plenvara.Benchmarks.Program;

namespace Plenvara.Benchmarks;

/// <summary>The game's executable against a process that only shows the floor: time to the first frame, and memory.</summary>
internal static class LaunchFigures
{
    public const string FloorCommand = "floor";

    private const int Launches = 3;

    private static readonly TimeSpan Stay = TimeSpan.FromSeconds(5);

    public static void Measure()
    {
        var folder = Directory.CreateTempSubdirectory();
        List<Launch> floors = [], games = [];
        for (var i = 1; i <= Launches; i++)
        {
            // A fresh data folder for each launch, so no launch finds what an earlier one saved.
            var data = folder.CreateSubdirectory($"{i}");
            var log = Path.Combine(data.FullName, "log.txt");

            // With consent given, the game goes on to the lobby by itself.
            var profile = Path.Combine(data.CreateSubdirectory("profiles").FullName, "Common.json");
            File.WriteAllText(profile, """{"Gdpr":{"Value":1}}""");

            // The floor draws for only Stay after its first frame, so a quarter of that has its
            // memory read while it still runs.
            floors.Add(Watch("Plenvara.Benchmarks", [FloorCommand], floor => floor.StandardOutput.ReadLine() is not null,
                i == Launches ? Stay / 4 : TimeSpan.Zero));
            games.Add(Watch("Plenvara", ["--data", data.FullName], _ => HasLoggedFirstFrame(log),
                i == Launches ? Stay : TimeSpan.Zero));
        }

        folder.Delete(recursive: true);
        // The fastest launch is the one least disturbed by other work on the machine.
        Print("floor_first_frame_seconds", floors.Min(launch => launch.Seconds));
        Print("first_frame_ratio", games.Min(launch => launch.Seconds) / floors.Min(launch => launch.Seconds));
        Print("extra_memory_mb", games[^1].Megabytes - floors[^1].Megabytes);
    }

    /// <summary>Says when its first frame is up, and draws on until it is ended.</summary>
    public static int ShowFloor()
    {
        InWindow(window =>
        {
            using var floor = new FloorPicture(window.BeginFrame());
            var meter = new FrameMeter(window);
            meter.Measure(floor.Draw);
            // Measure returns after presenting, so the line goes out only once the frame has been
            // handed to the window.
            Console.WriteLine(GameWindow.FirstFrameLine);
            for (var shown = Stopwatch.StartNew(); shown.Elapsed < Stay;) meter.Measure(floor.Draw);
        });
        return 0;
    }

    private static bool HasLoggedFirstFrame(string log)
    {
        // The game may not have created its log yet; that counts as not drawn, and Watch asks
        // again.
        if (!File.Exists(log)) return false;

        // Sharing for writing lets the log be opened while the game still has it open to write.
        using var reader = new StreamReader(new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd().Contains(GameWindow.FirstFrameLine);
    }

    private static Launch Watch(string program, string[] arguments, Func<Process, bool> hasDrawn, TimeSpan stay)
    {
        var clock = Stopwatch.StartNew();
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, program), arguments);
        start.RedirectStandardOutput = true;
        using var process = Process.Start(start)!;
        // WaitForExit doubles as a 5 ms pause between checks and as the way to notice a process
        // that died early. For the floor, ReadLine itself blocks until a line or the end of the
        // output.
        while (!hasDrawn(process))
            if (process.WaitForExit(5)) throw new StartupException($"{program} ended before its first frame.");

        var seconds = clock.Elapsed.TotalSeconds;
        Thread.Sleep(stay);
        var launch = new Launch(seconds, process.PeakWorkingSet64 / 1048576.0);
        process.Kill();
        // Waits for the end, so the process no longer holds files in the data folder when Measure
        // deletes it.
        process.WaitForExit();
        return launch;
    }

    private sealed record Launch(double Seconds, double Megabytes);
}
