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
            else Play(options);
            return 0;
        }
        catch (StartupException exception)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    }

    private static void Play(Options options)
    {
        var content = DesktopHost.OpenContent();
        var icon = WindowIcon.DrawAsync(content);
        using var display = Display.Connect();
        using var signals = new QuitSignals();
        using var claim = DataFolderClaim.Take(options.DataFolder);
        using var log = new LogFile(options.DataFolder);
        using var backend = new BackendLink(options, log.Write);
        using var window = new GameWindow(DesktopHost.Application.ProductName, display.FitPortrait());
        using var sound = new SoundDevice();
        var host = DesktopHost.Create(options, content, backend.Network, log.Write) with { Audio = sound };
        using var engine = new EngineContext(host);

        Log.Info($"Version {Application.Info.Version}, seed {engine.Host.Seed}, drawing with {window.Renderer}");
        GameSetup.Start();
        WindowIcon.ShowAsync(icon, window).Forget();
        new GameLoop(engine, window, sound).Run();
        Log.Info("Quitting");
    }
}
