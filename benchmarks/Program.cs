namespace Plenvara.Benchmarks;

/// <summary>Prints each figure as a "name value" line.</summary>
internal static class Program
{
    public static void Print(string name, double value) => Console.WriteLine($"{name} {value:0.###}");

    private static int Main(string[] args) => args switch
    {
        [] => MeasureDrawing(),
        ["balance"] => MeasureBalance("200", $"{Environment.ProcessorCount}"),
        ["balance", var seeds] => MeasureBalance(seeds, $"{Environment.ProcessorCount}"),
        ["balance", var seeds, var threads] => MeasureBalance(seeds, threads),
        _ => Usage(),
    };

    private static int Usage()
    {
        Console.Error.WriteLine("Usage: Plenvara.Benchmarks [balance [seeds [threads]]]");
        return 2;
    }

    private static int MeasureBalance(string seeds, string threads)
    {
        if (!int.TryParse(seeds, out var seedCount) || !int.TryParse(threads, out var threadCount)) return Usage();
        if (seedCount < 1 || threadCount < 1) return Usage();

        return new BalanceReport(seedCount, threadCount).Run() ? 0 : 1;
    }

    private static int MeasureDrawing()
    {
        try
        {
            using var display = Display.Connect();
            using var window = new GameWindow("Benchmarks", new SKSizeI(Screen.Width, Screen.Height), waitsForDisplay: false);
            Console.WriteLine($"renderer {window.Renderer}");
            MeasureEngine(window);
            return 0;
        }
        catch (StartupException exception)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    }

    private static void MeasureEngine(GameWindow window)
    {
        using var floorPicture = new FloorPicture(window.BeginFrame());
        window.Present();
        using var enginePicture = new EnginePicture();
        var floor = new FrameMeter(window, floorPicture.Draw);
        var engine = new FrameMeter(window, enginePicture.Draw);
        FrameMeter.Interleave(floor, engine);

        Print("floor_frame_ms", floor.Milliseconds(percentile: 50));
        Print("floor_p99_ms", floor.Milliseconds(percentile: 99));
        Print("engine_frame_ms", engine.Milliseconds(percentile: 50));
        Print("engine_ratio", engine.Milliseconds(percentile: 50) / floor.Milliseconds(percentile: 50));
        Print("engine_bytes_per_frame", engine.MeanBytes);
    }
}
