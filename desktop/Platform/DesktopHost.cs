using System.Security.Cryptography;

namespace Plenvara.Desktop;

/// <summary>What a desktop gives the engine: the real disk, network, clock and browser.</summary>
public static class DesktopHost
{
#if DEBUG
    private const InstallMode Mode = InstallMode.DeveloperBuild;
#else
    private const InstallMode Mode = InstallMode.Store;
#endif

    public static ApplicationInfo Application { get; } =
        new("Plenvara", "com.plenvara.game", typeof(DesktopHost).Assembly.GetName().Version!.ToString(3), Mode);

    public static ContentFolder OpenContent()
    {
        var folder = Path.Combine(AppContext.BaseDirectory, "content");
        return Directory.Exists(folder)
            ? new ContentFolder(folder)
            : throw new StartupException($"The game's content is missing from {folder}.");
    }

    public static EngineHost Create(Options options, ContentFolder content, INetwork network, Action<LogEntry> log) => new()
    {
        Application = Application,
        Content = content,
        Files = new DiskFileSystem(options.DataFolder),
        Network = network,
        DeviceClock = TimeProvider.System,
        Seed = options.Seed ?? RandomNumberGenerator.GetInt32(int.MaxValue),
        Log = log,
        OpenLink = OpenLink,
        Clipboard = new SystemClipboard(),
        SystemLanguage = SystemLanguage(),
    };

    // SDL hands the link to the system's opener as one argument, with no shell between.
    private static void OpenLink(Uri link)
    {
        if (!SDL_OpenURL(link.AbsoluteUri)) Log.Warning($"Can't open a link to {link.Host}: {SDL_GetError()}");
    }

    private static unsafe string SystemLanguage()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        var language = count > 0 ? PtrToStringUTF8(locales[0]->language) : null;
        SDL_free(locales);
        return language ?? StringTables.DefaultLocale;
    }
}
