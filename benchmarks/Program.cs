namespace Plenvara.Benchmarks;

/// <summary>Prints each figure as a "name value" line.</summary>
internal static class Program
{
    private static int Main()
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

    private static void Print(string name, double value) => Console.WriteLine($"{name} {value:0.###}");
}
