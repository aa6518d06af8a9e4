/*
 * Counts ticks and, once at least a quarter of a second has passed, turns them into a sample of
 * the frame rate, along with the memory and the playing sounds if those are shown. Nothing is
 * measured before Enable. Tick fills the graphs and GuiRender only reads them, so drawing doesn't
 * affect the figures.
 */
using System.Runtime.InteropServices;
using Qel.Utilities;

namespace Qel.Core;

/// <summary>
/// Shows the frame rate, the memory, the sounds and the machine in a corner of the screen. Each module shows one figure
/// (basic), more figures (text), a graph as well (full), or nothing; the frame rate is measured unless it is off.
/// </summary>
public sealed class FrameRateMonitor : ITickable, IGuiRenderable
{
    public const string Title = "Performance monitor";

    private const float SampleSeconds = 0.25f;
    private const float Megabyte = 1024 * 1024;

    private static readonly GuiStyle Plate = GuiStyle.Box with { Fill = GuiStyle.Window.Fill.WithAlpha(0.8f) };

    private readonly SampleGraph _rates = new();
    private readonly SampleGraph _heap = new();
    private readonly SampleGraph _voices = new();
    /// <summary>
    /// Null until Enable is called, which is what keeps Tick idle.
    /// </summary>
    private double? _sampleStart;
    private int _frames;
    private float _processMemory;

    public MonitorModuleState Fps { get; set; } = MonitorModuleState.Off;

    public MonitorModuleState Ram { get; set; } = MonitorModuleState.Off;

    public MonitorModuleState Audio { get; set; } = MonitorModuleState.Off;

    public MonitorModuleState Advanced { get; set; } = MonitorModuleState.Off;

    public float CurrentFps => _rates.Latest;

    /// <summary>
    /// Calling it again keeps the running sample rather than restarting it.
    /// </summary>
    public void Enable() => _sampleStart ??= Time.RealElapsed;

    public void Tick()
    {
        if (_sampleStart is not { } start) return;

        _frames++;
        var seconds = (float)(Time.RealElapsed - start);
        if (seconds < SampleSeconds) return;

        // Divides by the time that really passed, not by 0.25: 15 frames in 0.25 s give 60, and 16
        // frames in 0.32 s give 50. The test is for Off rather than IsShown, because CurrentFps is
        // also read by DiagnosticEntry when the module isn't on screen.
        if (Fps != MonitorModuleState.Off) _rates.Add(_frames / seconds);
        // Sampled only while shown. A module that is hidden and shown again still has its old
        // samples in the graph.
        if (IsShown(Ram)) SampleMemory();
        if (IsShown(Audio)) SampleVoices();
        (_sampleStart, _frames) = (Time.RealElapsed, 0);
    }

    public void GuiRender()
    {
        if (!IsShown(Fps) && !IsShown(Ram) && !IsShown(Audio) && !IsShown(Advanced)) return;

        var screen = GUITools.ResizeGUI(DebugMenu.Width, botOffset: 0);
        using var corner = Gui.Overlay(screen.Left + 4, screen.Top + 48, width: 170);
        DrawModule(Fps, $"{CurrentFps:0} FPS", $"min {_rates.Min:0}, max {_rates.Max:0}", _rates);
        DrawModule(Ram, $"Heap {_heap.Latest:0.0} MB", $"Process {_processMemory:0} MB", _heap);
        DrawModule(Audio, $"Sounds playing: {_voices.Latest}", $"At most {_voices.Max}", _voices);
        DrawModule(Advanced, Device.Model, $"{Device.OperatingSystem}\n{RuntimeInformation.FrameworkDescription}", graph: null);
    }

    /// <summary>
    /// Rests on the order of the enum: a state that draws something must not come after Basic.
    /// </summary>
    private static bool IsShown(MonitorModuleState state) => state <= MonitorModuleState.Basic;

    private static void DrawModule(MonitorModuleState state, string figure, string details, SampleGraph? graph)
    {
        if (!IsShown(state)) return;

        using var plate = Gui.Column(Plate);
        // Full without a graph falls through to the last case, so the machine's module looks the
        // same in full as in text.
        Gui.Label(state switch
        {
            MonitorModuleState.Basic => figure,
            MonitorModuleState.Full when graph is not null => $"{figure}\n{details}\n{graph}",
            _ => $"{figure}\n{details}",
        });
    }

    private void SampleMemory()
    {
        // Reads the heap without forcing a collection, so the figure includes garbage that hasn't
        // been collected yet.
        _heap.Add(GC.GetTotalMemory(forceFullCollection: false) / Megabyte);
        _processMemory = Environment.WorkingSet / Megabyte;
    }

    /// <summary>
    /// Walks through the audio sources of the loaded scenes on each sample, which is why Tick skips
    /// it while the module is hidden.
    /// </summary>
    private void SampleVoices() =>
        _voices.Add(Scene.Loaded.SelectMany(scene => scene.FindAll<AudioSource>()).Count(source => source.IsPlaying));
}
