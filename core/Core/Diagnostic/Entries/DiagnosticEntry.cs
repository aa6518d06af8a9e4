/*
 * Draws the tool box in immediate mode: each draw reads the current values, passes them through
 * the controls and writes the results back. The monitor's states are written to the profile, and
 * the subscriptions made in FollowProfile carry them on to FrameRateMonitor. Only the log buttons
 * ask the menu to close.
 */
using Qel.Sdks;
using Qel.Utilities;
using static Qel.Utilities.GUITools;

namespace Qel.Core;

/// <summary>The debug menu's tool box: frame rate, network, input blocks, logs, profile, monitor and crash tests.</summary>
public sealed class DiagnosticEntry(
    ProfileService profileService,
    CommonProfile profile,
    VersionPanel versionPanel,
    IModuleHistory history,
    NetworkService network,
    LogConsole console,
    FrameRateMonitor monitor,
    IShareSheet shareSheet) : IDebugEntry, IInitializable
{
    private const int CrashButtonHeight = 35;

    /// <summary>
    /// Enum.GetNames orders the names by value, so a label's place in the grid matches its state's
    /// number. DrawModuleState casts between the two, which needs values that run from 0 without
    /// gaps.
    /// </summary>
    private readonly string[] _content =
        [.. Enum.GetNames<MonitorModuleState>().Select(name => name.ToUpperInvariant().Truncate(6)!)];

    public string Name => "Diagnostic";

    public bool Foldable => false;

    public float SortingWeight => 0;

    /// <summary>
    /// Doesn't wait for the profile: the task is left to run on its own.
    /// </summary>
    public void Initialize() => FollowProfile().Forget();

    public DebugEntryResult Draw(Prefs prefs)
    {
        DrawSwitches();
        DrawTimings();
        DrawProfileAndVersion();
        // The result is kept until the remaining sections are drawn, so a click on a log button
        // doesn't cut the layout short.
        var result = DrawLogs();
        DrawMonitor();
        DrawCrashTests();
        return result;
    }

    private static void DrawCrashTests()
    {
        BeginSection("Exceptions");
        using (Gui.Row())
        {
            if (Gui.Button("Simple", height: CrashButtonHeight)) throw new InvalidOperationException("Simple Exception");
            // Runs on a thread of its own, so that the logging path is tried from outside the
            // thread that draws.
            if (Gui.Button("Threaded", height: CrashButtonHeight)) new Thread(ThrowOnThread).Start();
        }

        EndSection();
        BeginSection("Crashes");
        if (Gui.Button("Fatal", height: CrashButtonHeight)) Application.ForceCrash();
        EndSection();
    }

    // An exception that leaves its thread would end the process, which is the other button's job.
    private static void ThrowOnThread()
    {
        try
        {
            throw new InvalidOperationException("Threaded Exception");
        }
        catch (InvalidOperationException exception)
        {
            Log.Exception(exception);
        }
    }

    private async Task FollowProfile()
    {
        // The saved states have to be loaded before they are followed. The monitor's Tick does
        // nothing until Enable, so measuring starts after the load too.
        await profileService.LoadAwaiter();
        monitor.Enable();
        profile.FpsMonitorState.Subscribe(state => monitor.Fps = state);
        profile.RamMonitorState.Subscribe(state => monitor.Ram = state);
        profile.AudioMonitorState.Subscribe(state => monitor.Audio = state);
        profile.AdvancedMonitorState.Subscribe(state => monitor.Advanced = state);
    }

    private void DrawSwitches()
    {
        Application.TargetFrameRate = DrawField("Target FPS:", Application.TargetFrameRate, min: -1, max: 90);
        network.ForceDisabled = Gui.Toggle(network.ForceDisabled, "Emulate Disable Network");
        DebugMenu.DetectShakeEnabled = Gui.Toggle(DebugMenu.DetectShakeEnabled, "Open debug panel by shaking");
        // Returns early on most draws, so anything added below this line runs only on a click.
        if (!Gui.Button("Force dispose all input lockers")) return;

        InputUtility.ForceDebugDisposeEventSystem();
        InputUtility.ForceDebugUiRaycastingDispose();
    }

    private void DrawTimings()
    {
        // The cast drops the fraction: 59.9 shows as 59.
        DrawField("Current FPS:", $"{(int)monitor.CurrentFps}");
        BeginSection("Average Load Time");
        foreach (var (scene, seconds) in history.GetAverageLoadingTime()) DrawField($"{scene}:", $"{seconds}");
        EndSection();
    }

    private void DrawProfileAndVersion()
    {
        profile.LogsWidgetEnabled.Value = Gui.Toggle(profile.LogsWidgetEnabled.Value, "Enable Logs Widget");
        if (Gui.Button("Reset all profiles")) profileService.ResetAllSaves();

        // Read once, so that the label and the click agree: a running panel is offered "Disable"
        // and is then made inactive.
        var isShown = versionPanel.IsRunning;
        if (Gui.Button($"{(isShown ? "Disable" : "Enable")} version panel")) versionPanel.Node.IsActive = !isShown;
    }

    private DebugEntryResult DrawLogs()
    {
        bool opens, copies, shares;
        BeginSection("Logs");
        // All three buttons are drawn before any of them acts. Calling them inside the || below
        // would skip the later ones after a click.
        using (Gui.Row()) (opens, copies, shares) = (Gui.Button("Open Console"), Gui.Button("Copy All"), Gui.Button("Share All"));
        EndSection();

        // The actions wait until the row and the section are closed, so a failure in one of them
        // can't leave the layout open.
        if (opens) console.ShowWindow();
        if (copies) Clipboard.Text = console.GetAllLogs();
        if (shares) shareSheet.Share(console.GetAllLogs());
        return opens || copies || shares ? DebugEntryResult.Close : DebugEntryResult.Nothing;
    }

    private void DrawMonitor()
    {
        BeginSection(FrameRateMonitor.Title);
        using (Gui.Row())
        {
            DrawModuleState("[FPS]", profile.FpsMonitorState);
            DrawModuleState("[RAM]", profile.RamMonitorState);
            DrawModuleState("[AUDIO]", profile.AudioMonitorState);
            DrawModuleState("[ADVANCED]", profile.AdvancedMonitorState);
        }

        EndSection();
    }

    private void DrawModuleState(string label, ReactiveProperty<MonitorModuleState> state)
    {
        // Stays open to the end of the method, so the label and the grid share one column.
        using var column = Gui.Column();
        Gui.Label(label);
        // Writes to the profile's property rather than to the monitor, which hears of it through
        // FollowProfile.
        state.Value = (MonitorModuleState)Gui.SelectionGrid((int)state.Value, _content);
    }
}
