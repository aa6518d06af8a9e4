/*
 * Collects the engine's log lines from the moment it is constructed until Dispose, and keeps the
 * latest 300. GuiRender draws the window if it is open, or else the badge if that is enabled.
 * ShowWindow opens the window, from the badge or from another caller, and the button at its foot
 * closes it.
 */
using System.Collections.Concurrent;
using Qel.Utilities;

namespace Qel.Core;

/// <summary>The latest lines of the log in a window over the game, and a badge that counts them and opens it.</summary>
public sealed class LogConsole : IGuiRenderable, IDisposable
{
    private const int Capacity = 300;
    private const int FooterHeight = 35;
    private const int BadgeWidth = 96;

    /// <summary>
    /// Kept so that Dispose unsubscribes from the same context that the constructor subscribed to.
    /// </summary>
    private readonly EngineContext _engine = EngineContext.Current;
    /// <summary>
    /// Lines can come from other threads while the window is drawn, as DiagnosticEntry's threaded
    /// test shows. Enumerating this queue gives a snapshot, so an arriving line doesn't break the
    /// loop.
    /// </summary>
    private readonly ConcurrentQueue<LogEntry> _entries = new();
    private Vector2 _scrollPosition;
    private bool _isOpen;

    public LogConsole() => _engine.Logged += Add;

    /// <summary>Whether the badge shows while the window is closed.</summary>
    public bool PopupEnabled { get; set; }

    /// <summary>Opens at the newest line.</summary>
    public void ShowWindow() => (_isOpen, _scrollPosition) = (true, new Vector2(0, float.MaxValue));

    public string GetAllLogs() => string.Join('\n', _entries.Select(entry => $"[{entry.Level}] {entry.Message}"));

    public void GuiRender()
    {
        if (_isOpen) DrawWindow();
        else if (PopupEnabled) DrawBadge();
    }

    public void Dispose() => _engine.Logged -= Add;

    private static Color TintOf(LogLevel level) => level switch
    {
        LogLevel.Error => Color.Rgb(0xFF9A9F),
        LogLevel.Warning => Color.Rgb(0xFFC233),
        _ => Color.White,
    };

    private void Add(LogEntry entry)
    {
        _entries.Enqueue(entry);
        // One line in, at most one out: the 301st pushes out the oldest.
        if (_entries.Count > Capacity) _entries.TryDequeue(out _);
    }

    private void DrawBadge()
    {
        var screen = GUITools.ResizeGUI(DebugMenu.Width, botOffset: 0);
        // Counts only the lines still kept, so the badge loses its error colour once 300 newer
        // lines have pushed the last error out.
        var errors = _entries.Count(entry => entry.Level == LogLevel.Error);
        using var place = Gui.Overlay(screen.Right - BadgeWidth, screen.MidY, BadgeWidth);
        Gui.Tint = TintOf(errors > 0 ? LogLevel.Error : LogLevel.Info);
        if (Gui.Button(errors > 0 ? $"Log errors: {errors}" : $"Log lines: {_entries.Count}")) ShowWindow();
    }

    private void DrawWindow()
    {
        var screen = GUITools.ResizeGUI(DebugMenu.Width, botOffset: 0);
        using var window = Gui.Window(screen);
        // Leaves 35 units below the scroll view for the close button, which is 25 high.
        using (Gui.ScrollView(ref _scrollPosition, screen.Height - FooterHeight))
        {
            foreach (var entry in _entries)
            {
                Gui.Tint = TintOf(entry.Level);
                using (GUITools.BeginSectionScope()) Gui.Label(entry.Message.TrimEnd());
            }
        }

        // The tint outlasts the loop, so without this the button would take the colour of the last
        // line.
        Gui.Tint = Color.White;
        if (Gui.Button("Close console", height: 25)) _isOpen = false;
    }
}
