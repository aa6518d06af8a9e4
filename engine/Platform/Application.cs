using System.Runtime.InteropServices;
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

    /// <summary>Fires on quitting or restarting, after the components have heard of it, while everything still stands.</summary>
    public static Observable<Unit> Quitting => EngineContext.Current.Quitting;

    /// <summary>Asks the host to quit once this frame is over.</summary>
    public static void Quit() => EngineContext.Current.IsQuitRequested = true;

    /// <summary>Ends the game once this frame is over, as quitting would, and starts it again from that scene.</summary>
    public static void Restart(string scene) => EngineContext.Current.RestartScene = scene;

    /// <summary>
    /// Asks the host to give back the memory that the process no longer uses, of the scenes gone before. It can stall the
    /// frame for some milliseconds, so it belongs behind a loading screen.
    /// </summary>
    public static void ReleaseUnusedMemory() => EngineContext.Current.Host.ReleaseMemory?.Invoke();

    /// <summary>Ends the process with an access violation, to try out what a real crash leaves behind.</summary>
    public static void ForceCrash() => Marshal.WriteInt32(-sizeof(long), 0);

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
