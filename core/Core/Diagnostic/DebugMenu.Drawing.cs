/*
 * Draws the debug menu while it is open: a scrolled area with the user's and profile's state, the
 * services that are loading and the debug entries, above a fixed footer. Controls write directly
 * into the profile's reactive properties, while the scroll position and the weights toggle are
 * kept in prefs. An entry can ask for a restart, a quit or a close through the result of its
 * drawing, and the loop over the entries carries that out.
 */
using SkiaSharp;
using static Qel.Utilities.GUITools;

namespace Qel.Core;

public sealed partial class DebugMenu
{
    private const int FooterHeight = 35;
    private const int FooterButtonHeight = 25;

    /// <summary>Where the menu was last drawn, in its own units.</summary>
    public SKRect Rect { get; private set; }

    public Vector2 ScrollPosition
    {
        get => _prefs.GetVector2(nameof(ScrollPosition));
        set => _prefs.SetVector2(nameof(ScrollPosition), value);
    }

    private bool ShowWeights
    {
        get => _prefs.GetBool(nameof(ShowWeights));
        set => _prefs.SetBool(nameof(ShowWeights), value);
    }

    public void GuiRender()
    {
        if (!IsOpen) return;

        Rect = ResizeGUI(Width, botOffset: 0);
        using var window = Gui.Window(Rect);
        // A property can't be passed by ref, so the position goes through a local and is written
        // back as soon as the scroll view has updated it.
        var position = ScrollPosition;
        // The footer's height is taken off so that its buttons stay in view: a window 600 high
        // leaves 565 for the scrolled area.
        using (Gui.ScrollView(ref position, Rect.Height - FooterHeight))
        {
            ScrollPosition = position;
            DrawGeneral();
            DrawInitialization();
            DrawDebugEntries();
        }

        using var footer = Gui.Row();
        if (Gui.Button("Close", height: FooterButtonHeight)) Close();
        if (Gui.Button("Restart", height: FooterButtonHeight)) ReloadApp();
        ShowWeights = Gui.Toggle(ShowWeights, "Wights", width: 65);
    }

    /// <summary>
    /// A temporarily muted state gets no toggle, because the assignment runs on every drawing,
    /// pressed or not, and would replace that state with Muted or Enabled.
    /// </summary>
    private static void DrawMute(string label, ReactiveProperty<AudioState> state)
    {
        if (state.Value != AudioState.TemporaryMuted)
            state.Value = Gui.Toggle(state.IsMuted(), label) ? AudioState.Muted : AudioState.Enabled;
    }

    private void DrawGeneral()
    {
        BeginSection("General");
        using (Gui.Row())
        {
            Gui.Label("User ID");
            if (Gui.Button("Copy", width: 80)) Clipboard.Text = userInfo.Id ?? "";
        }

        using (BeginSectionScope()) Gui.Label(userInfo.Id);
        DrawField("Country Code:", userInfo.CountryCode.Value);
        DrawField("Session:", $"{profile.Session.Value}");
        using (Gui.Row())
        {
            DrawField("Gdpr: ", $"{profile.Gdpr.Value}");
            if (Gui.Button("Reset", width: 85)) profile.Gdpr.Value = GdprState.NotAsked;
        }

        DrawField("Att: ", $"{profile.Att.Value}");
        profile.SkipAds.Value = DrawField("Successfully Skip Ads", profile.SkipAds.Value);
        DrawMute("Music muted", profile.Music);
        DrawMute("Sounds muted", profile.Sounds);
        EndSection();
    }

    private void DrawInitialization()
    {
        // The column stays when it is empty, so that the controls below keep their places, and a press or the focus.
        using var column = Gui.Column();
        // Also true for an empty list of services, since All holds when there is nothing to check.
        if (services.All(service => service.State.IsReady())) return;

        BeginSection("Initialization");
        foreach (var service in services)
        {
            using var row = Gui.Row();
            Gui.Label($"{service.GetType().Name}:", LABEL_SIZE);
            Gui.Label($"{service.State}");
        }

        EndSection();
    }

    private void DrawDebugEntries()
    {
        // An entry that is registered both by a module and in the common list is drawn once.
        var entries = _moduleEntries.Values.SelectMany(ofModule => ofModule).Concat(debugEntries).Distinct();
        // The sort is stable, so entries of equal weight keep their order, those of modules first.
        // It also buffers them, so an entry registered during the drawing appears only in the next
        // pass.
        foreach (var entry in entries.OrderBy(entry => entry.SortingWeight))
        {
            switch (DrawEntry(entry))
            {
                case DebugEntryResult.Restart:
                    ReloadApp();
                    break;
                case DebugEntryResult.Quit:
                    Application.Quit();
                    break;
                // Closing stops the loop, so the entries after this one are not drawn, whereas a
                // restart or quit request lets it go on.
                case DebugEntryResult.Close:
                    Close();
                    return;
            }
        }
    }

    private DebugEntryResult DrawEntry(IDebugEntry entry)
    {
        BeginSection(entry.Foldable ? null : entry.Name);
        // A true result of IsFolded is taken as open. With weights shown, an entry named Ads of
        // weight 5 is titled "Ads (5)".
        var isOpen = !entry.Foldable || IsFolded(ShowWeights ? $"{entry.Name} ({entry.SortingWeight})" : entry.Name, _prefs);
        // Kept in a local so that the section is ended before the caller acts on the result.
        var result = isOpen ? entry.Draw(_prefs) : DebugEntryResult.Nothing;
        EndSection();
        return result;
    }
}
