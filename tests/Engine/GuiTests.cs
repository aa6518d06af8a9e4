/*
 * Runs GUI code through a GuiStage, whose function is called again for each pass and works on the
 * test's own local variables. The tests find a control by its text, send it pointer or key input,
 * step the engine and then look at those variables. As the function shares them with the test,
 * changing one between two steps changes what the next pass draws.
 */
using Plenvara.Scenes;
using R3;
using SkiaSharp;

namespace Plenvara.Tests.Engine;

[Collection(nameof(CountsAllocations))]
public sealed class GuiTests
{
    [Fact]
    public void Each_click_is_reported_in_one_pass_and_a_disabled_button_takes_none()
    {
        var (clicks, changes, isEnabled) = (0, 0, true);
        using var stage = new GuiStage(() =>
        {
            Gui.Enabled = isEnabled;
            if (Gui.Button("Go")) clicks++;
            if (Gui.Changed) changes++;
        });

        var middle = stage.GuiControl("Go").ScreenArea.Center;
        // Two whole clicks are queued before any step. Button can add only one to the count in a
        // pass, so reaching 2 takes two passes, and the clicks must not merge into one.
        foreach (var phase in new[] { PointerPhase.Down, PointerPhase.Up, PointerPhase.Down, PointerPhase.Up })
            stage.Context.Input.Push(new PointerInput(phase, middle));
        stage.Step(3);
        isEnabled = false;
        stage.ClickGui("Go");

        Assert.Equal((2, 2), (clicks, changes));
    }

    [Fact]
    public void A_button_that_takes_the_place_of_the_pressed_one_is_not_clicked()
    {
        var (name, clicks) = ("Keep", 0);
        using var stage = new GuiStage(() => clicks += Gui.Button(name) ? 1 : 0);

        var middle = stage.GuiControl("Keep").ScreenArea.Center;
        stage.Pointer(PointerPhase.Down, middle);
        // The name changes while the pointer is down, so the release falls on a button in the same
        // place that was never pressed.
        name = "Delete";
        stage.Step();
        stage.Pointer(PointerPhase.Up, middle);

        Assert.Equal(0, clicks);
    }

    [Fact]
    public void A_text_is_edited_with_the_caret_the_selection_and_the_clipboard()
    {
        var text = "one two";
        using var stage = new GuiStage(() => text = Gui.TextArea(text));

        stage.ClickGui("one two");
        for (var i = 0; i < 3; i++) stage.Press(new Keystroke(EditKey.Left, Selects: true));
        // The three steps to the left have selected "two". Cut leaves "one " and Backspace "one";
        // Home and Paste give "twoone" with the caret after "two", and Delete takes the "o" that
        // follows: "twone". The line break then splits it after "two", Up returns to the start of
        // the first line, and the letter goes in there.
        foreach (var key in new[] { EditKey.Cut, EditKey.Backspace, EditKey.Home, EditKey.Paste, EditKey.Delete })
            stage.Press(new Keystroke(key));
        stage.Press(new Keystroke(EditKey.Text, "\n"));
        stage.Press(new Keystroke(EditKey.Up));
        stage.Press(new Keystroke(EditKey.Text, "я"));

        Assert.Equal(("яtwo\nne", "two"), (text, Clipboard.Text));
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_instead_of_clicking()
    {
        var (position, clicks) = (Vector2.Zero, 0);
        using var stage = new GuiStage(() =>
        {
            using var view = Gui.ScrollView(ref position, height: 200);
            for (var i = 0; i < 30; i++) clicks += Gui.Button($"{i}") ? 1 : 0;
        });

        // The pointer goes down on a button and travels 50 pixels, which must become 50 of scroll
        // position and no click.
        stage.Drag(stage.GuiControl("5").ScreenArea.Center, new Vector2(0, 50));
        Assert.Equal((50f, 0), (position.Y, clicks));

        stage.ClickGui("29");
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_window_keeps_clicks_and_keys_from_the_game()
    {
        var (isShown, clicks) = (true, 0);
        using var stage = new GuiStage(() =>
        {
            if (isShown) Gui.Window(SKRect.Create(Screen.Width, Screen.Height));
        });
        stage.Show(Theme.Button(Words.Plain("Play"), Tone.Main, out var play).At(270, 480));
        play.Clicked.Subscribe(_ => clicks++);

        // In the first round the window covers the screen, and neither the click nor Escape may
        // reach the game. The round ends with a step, so that a pass without the window has run
        // before the second.
        foreach (var expected in new[] { (0, false), (1, true) })
        {
            stage.Click(play);
            stage.Press(KeyCode.Escape);
            Assert.Equal(expected, (clicks, Keyboard.WasReleased(KeyCode.Escape)));
            isShown = false;
            stage.Step();
        }
    }

    [Fact]
    public void An_exception_is_logged_and_the_next_pass_starts_clean()
    {
        using var stage = new GuiStage(() =>
        {
            if (!Gui.Button("Throw")) return;
            // The pass breaks off with a row open and the GUI disabled. Neither may last into the
            // next pass, where the button has to be enabled again.
            Gui.Row();
            Gui.Enabled = false;
            throw new InvalidOperationException("Thrown in a row");
        });

        stage.ClickGui("Throw");

        Assert.Contains("Thrown in a row", Assert.Single(stage.Errors));
        Assert.True(stage.GuiControl("Throw").IsEnabled);
    }

    [Fact]
    public void A_frame_in_which_nothing_draws_allocates_nothing()
    {
        using var stage = new GuiStage(() => { });

        // The stage's constructor has already run one step, so what a first frame makes once is
        // not counted.
        var before = GC.GetAllocatedBytesForCurrentThread();
        stage.Step(60);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
