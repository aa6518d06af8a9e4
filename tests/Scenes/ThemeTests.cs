/*
 * Checks the shared interface pieces on a headless engine: how a dialog lays out and blocks input,
 * and what a moving screen costs in memory. Both tests build their screen with Theme, show it, and
 * then drive the engine themselves. The allocation test draws to an off-screen surface and counts
 * bytes on the current thread, so stepping and drawing must stay on that thread to be counted.
 */
using Plenvara.Scenes;
using R3;
using SkiaSharp;

namespace Plenvara.Tests.Scenes;

[Collection(nameof(CountsAllocations))]
public sealed class ThemeTests
{
    [Fact]
    public void A_dialog_grows_with_its_text_and_keeps_clicks_from_the_screen_behind()
    {
        using var engine = new HeadlessEngine();
        var dialog = Theme.Dialog(Words.Plain("Leaving so very soon, are we?"), Theme.Paragraph(out var text),
            buttons: [Theme.Button(Words.Plain("Stay"), Tone.Good, out var stay),
                      Theme.Button(Words.Plain("Leave this city and its pigeons for good"), Tone.Bad, out var leave)],
            close: Theme.CloseButton(out var close)).Expose(out DialogFrame frame);
        // The gear button is shown beneath the dialog so that its absence from Clickables below
        // proves the blocking.
        engine.Show(Theme.IconButton("gear", Tone.Special, out _).Pin(Anchor.TopRight), dialog);
        var stayed = false;
        stay.Clicked.Subscribe(_ => stayed = true);
        // Measured while the paragraph is still empty; the 339 characters set next must add more
        // than 100 to the height.
        var emptyHeight = frame.Window.Size.Y;

        text.Text = string.Join(' ', Enumerable.Repeat("The rent is due.", 20));
        engine.Click("Stay");

        Assert.True(stayed);
        Assert.True(frame.Window.Size.Y > emptyHeight + 100);
        Assert.Equal([stay.Node, leave.Node, close.Node], engine.Clickables);
        Assert.Empty(engine.TextFaults);
    }

    [Fact]
    public void A_moving_screen_is_stepped_and_drawn_without_allocating()
    {
        using var engine = new HeadlessEngine();
        var card = Theme.Card(Theme.Paragraph(Words.Plain("<sprite=icons/coin> <b>Rent</b> is <color=red>due</color> ▲")));
        var body = Theme.Column(8, Theme.Bar(Tone.Main, out var bar), Theme.Toggle(out _), Theme.Scroll(card, out _).Height(20));
        engine.Show(LogoScreen.Build(), Theme.Dialog(Words.Plain("News"), body).With(new CanvasGroup { Alpha = 0.5f }));
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        using var painter = new Painter();
        painter.Begin(surface.Canvas, scale: 1);

        // The bar is changed inside the measured span, so the cost of updating a moving value is
        // counted too.
        long Frame()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            bar.Value += 0.1f;
            engine.Step();
            engine.Context.Draw(painter);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // Two frames go unmeasured, since first use may allocate things that are then kept; the
        // third must allocate nothing.
        Frame();
        Frame();

        Assert.Equal(0, Frame());
        Assert.Empty(engine.Errors);
    }
}
