/*
 * Draws a window of the ad calls held in the shared journal once ShowMediationDebugger has raised
 * the flag that GuiRender tests, until the close button lowers it.
 */
using SkiaSharp;

namespace Qel.Sdks;

// The mediation debugger: a window that lists the calls the stand-in has taken, the newest first.
public sealed partial class AdMediationStandIn : IGuiRenderable
{
    private const int DebuggerWidth = 380;

    private Vector2 _debuggerScroll;
    private bool _isDebuggerShown;

    public void ShowMediationDebugger()
    {
        journal.Record(Sdk);
        _isDebuggerShown = true;
    }

    public void GuiRender()
    {
        if (!_isDebuggerShown) return;

        // Both axes share one factor: a screen 1140 wide gives scale 3, and a height of 2100
        // becomes 700 units.
        Gui.Scale = Screen.Size.X / DebuggerWidth;
        var height = Screen.Height / Gui.Scale;
        using var window = Gui.Window(SKRect.Create(DebuggerWidth, height));
        using (Gui.ScrollView(ref _debuggerScroll, height - 35))
        {
            Gui.Label("Mediation debugger", style: GuiStyle.Label with { IsBold = true });
            // The trailing dot admits "Ads.Banner.Show" along with "Ads.SetMuted".
            foreach (var call in journal.Lines.Where(line => line.StartsWith($"{Sdk}.")).Reverse()) Gui.Label(call);
        }

        if (Gui.Button("Close debugger", height: 25)) _isDebuggerShown = false;
    }
}
