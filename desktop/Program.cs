using Plenvara.Scenes;

namespace Plenvara.Desktop;

/// <summary>The executable. Whatever can stop it from starting is checked before anything is written.</summary>
internal static class Program
{
    private static int Main(string[] arguments)
    {
        try
        {
            var options = Options.Parse(arguments);
            if (options.ShowsHelp) Console.WriteLine(Options.Help);
            else if (options.ShowsVersion) Console.WriteLine($"Plenvara {DesktopHost.Application.Version}");
            else return Play(options) ? 0 : 1;
            return 0;
        }
        catch (StartupException exception)
        {
            Console.Error.WriteLine(LogLine.Escape(exception.Message));
            return 1;
        }
    }

    /// <summary>False when a failure ended the game; the log has told the console why.</summary>
    private static bool Play(Options options)
    {
        UnusedMemory.KeepLargeBlocksApart();

        // The folder is the player's to mend, so its refusal is the line told, whatever else would fail after it.
        using var claim = DataFolderClaim.Take(options.DataFolder, isOwn: options.HasOwnDataFolder);
        var content = DesktopHost.OpenContent();
        var icon = WindowIcon.DrawAsync(content);
        using var display = Display.Connect();

        // A signal quits through the events of SDL, which the display starts.
        using var signals = new QuitSignals();
        using var log = new LogFile(options.DataFolder);
        using var backend = new BackendLink(options, log.Write);
        using var window = new GameWindow(DesktopHost.Application.ProductName, display.FitPortrait());
        using var sound = new SoundDevice();
        var host = DesktopHost.Create(options, content, backend.Network, log.Write) with
        {
            Audio = sound,
            ReleaseMemory = () =>
            {
                window.LetGoOfUnshownArt();
                UnusedMemory.Release();
            },
        };
        using var engine = new EngineContext(host);

        Log.Info($"Version {Application.Info.Version}, seed {engine.Host.Seed}, drawing with {window.Renderer}");
        var watch = new FailureWatch(engine);
        watch.Start(GameSetup.Start);
        WindowIcon.ShowAsync(icon, window).Forget();
        watch.Run(new GameLoop(engine, window, sound).Run);
        Log.Info("Quitting");
        return !watch.HasFailed;
    }
}
