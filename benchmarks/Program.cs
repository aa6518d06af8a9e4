/*
 * Picks a measurement from the arguments and returns its exit code: 0 for success, 1 for a missed
 * balance target or a failed start, 2 for wrong usage. Without arguments it measures launches,
 * frames and whole lives, in that order. The other classes print through Print and open their
 * window through InWindow.
 */
namespace Plenvara.Benchmarks;

/// <summary>Prints each figure as a "name value" line.</summary>
internal static class Program
{
    public static void Print(string name, double value) => Console.WriteLine($"{name} {value:0.###}");

    /// <summary>
    /// The window is disposed before the display, in reverse order of creation, so work must not
    /// keep it for later.
    /// </summary>
    public static void InWindow(Action<GameWindow> work)
    {
        using var display = Display.Connect();
        using var window = new GameWindow("Benchmarks", new SKSizeI(Screen.Width, Screen.Height), waitsForDisplay: false);
        work(window);
    }

    private static int Main(string[] args)
    {
        try
        {
            return args switch
            {
                [] => MeasureSpeed(),
                [LaunchFigures.FloorCommand] => LaunchFigures.ShowFloor(),
                [WarmUpTour.Command] => WarmUpTour.Run(),
                ["balance"] => MeasureBalance("200", $"{Environment.ProcessorCount}"),
                ["balance", var seeds] => MeasureBalance(seeds, $"{Environment.ProcessorCount}"),
                ["balance", var seeds, var threads] => MeasureBalance(seeds, threads),
                _ => Usage(),
            };
        }
        catch (StartupException exception)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    }

    private static int Usage()
    {
        Console.Error.WriteLine("Usage: Plenvara.Benchmarks [balance [seeds [threads]] | tour]");
        return 2;
    }

    /// <summary>
    /// Takes text so that the defaults and typed arguments share one check: "0" or "x" for either
    /// number prints the usage and gives 2.
    /// </summary>
    private static int MeasureBalance(string seeds, string threads)
    {
        if (!int.TryParse(seeds, out var seedCount) || !int.TryParse(threads, out var threadCount)) return Usage();
        if (seedCount < 1 || threadCount < 1) return Usage();

        return new BalanceReport(seedCount, threadCount).Run() ? 0 : 1;
    }

    private static int MeasureSpeed()
    {
        LaunchFigures.Measure();
        // The launches are over before this window opens, and it is closed again before
        // LifeFigures runs, so neither shares the machine with it.
        InWindow(window =>
        {
            Console.WriteLine($"renderer {window.Renderer}");
            using var frames = new FrameFigures(window);
            frames.MeasureEngine();
            frames.MeasureGame();
        });
        LifeFigures.Measure();
        return 0;
    }
}
