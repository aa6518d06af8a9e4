/*
 * Holds the debug menu's open state and the debug entries of each loaded module. Initialize
 * subscribes to module loading, the profile's log widget flag and the engine's log, then closes
 * the menu; Dispose undoes the subscriptions. Open and Close both go through ShowBackground, and
 * the background's raycast flag doubles as the record of whether the menu is open.
 */
using Qel.Utilities;

namespace Qel.Core;

/// <summary>The development build's menu: the player's basics, then every <see cref="IDebugEntry"/> by weight.</summary>
public sealed partial class DebugMenu(
    IReadOnlyList<Service> services,
    IReadOnlyList<IDebugEntry> debugEntries,
    UserInfo userInfo,
    CommonProfile profile,
    IModuleHistory moduleHistory,
    LogConsole console,
    [Id(DebugInstaller.BackgroundId)] CanvasGroup background,
    IAdsMediator? adsMediator = null,
    IAppReloader? reloader = null) : IInitializable, IDisposable, IGuiRenderable
{
    public const string KeyDetectShakeEnabled = "Debug.DetectShakeEnabled";
    public const int Width = 380;

    private const string FirstScene = "Bootstrap";

    private readonly Prefs _prefs = new("DebugMenu");
    /// <summary>
    /// Keyed by the module's container, so that unloading a module drops its whole list at once.
    /// Adding the same container again replaces its list rather than doubling it.
    /// </summary>
    private readonly OrderedDictionary<Container, List<IDebugEntry>> _moduleEntries = [];
    private IDisposable? _logsWidget;
    private IDisposable? _bannerDisposable;

    public static bool DetectShakeEnabled
    {
        get => Preferences.GetInt(KeyDetectShakeEnabled, 1) != 0;
        set
        {
            // DiagnosticEntry assigns this on every draw, so the preference is written only when
            // the value changes.
            if (value != DetectShakeEnabled) Preferences.SetInt(KeyDetectShakeEnabled, value ? 1 : 0);
        }
    }

    public bool IsOpen => background.BlocksRaycasts;

    public void Initialize()
    {
        moduleHistory.OnModuleLoaded += AddEntries;
        moduleHistory.OnModuleUnloaded += RemoveEntries;
        _logsWidget = profile.LogsWidgetEnabled.Subscribe(isOn => console.PopupEnabled = isOn);
        EngineContext.Current.Logged += LogsHandler;
        // Hides the background and stops it from catching raycasts, whatever state the scene left
        // it in.
        Close();
    }

    public void Dispose()
    {
        ReleaseBanner();
        _logsWidget?.Dispose();
        EngineContext.Current.Logged -= LogsHandler;
        moduleHistory.OnModuleLoaded -= AddEntries;
        moduleHistory.OnModuleUnloaded -= RemoveEntries;
    }

    public void Open()
    {
        // A second Open keeps the handle it already holds. Without an ads mediator the field stays
        // null.
        _bannerDisposable ??= adsMediator?.TemporaryDisableBanner();
        ShowBackground(true);
    }

    public void Close()
    {
        ReleaseBanner();
        ShowBackground(false);
    }

    public void AddEntries(Container container) => _moduleEntries[container] = container.ResolveAll<IDebugEntry>();

    public void RemoveEntries(Container container) => _moduleEntries.Remove(container);

    public void ReloadApp()
    {
        if (reloader is not null) reloader.ReloadApp();
        else Application.Restart(FirstScene);
    }

    private void LogsHandler(LogEntry entry)
    {
        // Sets the console directly and leaves the profile's flag as it was.
        if (entry.Level == LogLevel.Error) console.PopupEnabled = true;
    }

    private void ReleaseBanner()
    {
        _bannerDisposable?.Dispose();
        // Cleared so that the next Open takes a new handle.
        _bannerDisposable = null;
    }

    private void ShowBackground(bool isShown)
    {
        background.Alpha = isShown ? 1 : 0;
        background.BlocksRaycasts = isShown;
        background.Node.IsActive = isShown;
    }
}
