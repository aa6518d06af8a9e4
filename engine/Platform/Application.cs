using R3;

namespace Qel.Engine;

/// <summary>The running program, as the game and its peers know it.</summary>
public static class Application
{
    /// <summary>The game's peers only know phones, so every desktop answers as one.</summary>
    public const string Platform = "Android";

    public static ApplicationInfo Info => EngineContext.Current.Host.Application;

    public static string SystemLanguage => EngineContext.Current.Host.SystemLanguage;

    public static int TargetFrameRate
    {
        get => EngineContext.Local<State>().TargetFrameRate;
        set => EngineContext.Local<State>().TargetFrameRate = value;
    }

    /// <summary>Whether the window has the focus, at each change, after the components have heard of it.</summary>
    public static Observable<bool> FocusChanged => EngineContext.Current.FocusChanged;

    /// <summary>Fires once on quitting, after the components have heard of it and while everything still stands.</summary>
    public static Observable<Unit> Quitting => EngineContext.Current.Quitting;

    /// <summary>Asks the host to quit once this frame is over.</summary>
    public static void Quit() => EngineContext.Current.IsQuitRequested = true;

    /// <summary>Opens web and store links only: a link can come from outside, and a desktop's opener runs programs.</summary>
    public static void OpenUrl(string? url)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var link) && link.Scheme is "http" or "https" or "market")
            EngineContext.Current.Host.OpenLink(link);
        else
            Log.Warning($"Refused to open the link '{url}'");
    }

    private sealed class State
    {
        public int TargetFrameRate { get; set; } = 60;
    }
}
