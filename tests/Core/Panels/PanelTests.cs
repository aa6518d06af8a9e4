/*
 * Pins down the life of a single panel: the order of its states, what overlapping show and hide
 * requests do, and when its waiting callers, streams and disposables are released. Many tests pass
 * the panel through Watch, which writes state changes and the de-initialization into _seen, and
 * then compare that list with the expected sequence. Time passes only when a test steps, runs or
 * awaits through the stage, so checks made between those calls observe synchronous effects.
 */
using Qel.Core;
using R3;
using static Qel.Core.Panel;

namespace Plenvara.Tests.Core;

public sealed class PanelTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so the list starts empty.
    /// </summary>
    private readonly List<string> _seen = [];

    [Fact]
    public void A_hide_during_the_show_passes_through_Show_and_two_callers_share_it_even_in_a_pause()
    {
        using var stage = new PanelStage();
        var panel = Watch(stage.Place(new Panel()));
        // Game time stands still, so the fades can finish only if they run on unscaled time.
        Time.Scale = 0;

        var show = panel.ShowAsync();
        stage.Step(2);
        var first = panel.HideAsync();
        // Asking for the hide completes the pending show at once, without another frame; that is
        // why Show appears in the sequence before Hiding.
        Assert.True(show.IsCompletedSuccessfully);
        stage.Step();
        // The second hide is requested a frame into the first and shares it, so Hiding is recorded
        // once.
        stage.Await(Task.WhenAll(first, panel.HideAsync()));

        Assert.Equal(["Showing", "Show", "Hiding", "Hide", "de-initialised"], _seen);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_panel_with_no_animators_or_an_instant_one_shows_and_hides_within_the_call_while_frames_are_drawn(
        bool hasAnimators)
    {
        using var stage = new PanelStage();
        var panel = hasAnimators ? stage.Place(new Panel { InstantShow = true, InstantHide = true }) : PlaceStill(stage);
        Watch(panel);
        stage.Step();
        stage.Render().Dispose();

        // No frame runs between the call and the check, so the whole show must happen
        // synchronously; the same goes for the hide below.
        Assert.True(panel.ShowAsync().IsCompletedSuccessfully);
        Assert.True(panel.HideAsync().IsCompletedSuccessfully);
        Assert.Equal(["Showing", "Show", "Hiding", "Hide", "de-initialised"], _seen);
    }

    [Fact]
    public void Two_hides_asked_for_in_one_frame_while_it_shows_are_one_hide()
    {
        using var stage = new PanelStage();
        var panel = Watch(stage.Place(new Panel()));
        panel.Show();
        stage.Step();

        // Both requests arrive during Showing and within one frame. A second hide of its own would
        // repeat entries in _seen or log an error.
        var hides = Task.WhenAll(panel.HideAsync(), panel.HideAsync());
        stage.Await(hides);

        Assert.Empty(stage.Errors);
        Assert.Equal(["Showing", "Show", "Hiding", "Hide", "de-initialised"], _seen);
    }

    [Fact]
    public void A_show_whose_initializer_ends_late_does_not_come_back_over_the_hide()
    {
        using var stage = new PanelStage();
        var panel = stage.Place(new Panel());
        var runs = 0;
        // The first call waits 0.1 seconds and a further one would wait 1.1. The initializer thus
        // ends well after the hide but inside the second that is run below, where a stale show
        // would become visible as alpha above 0.
        panel.AddInitializer(() => Wait.Seconds(0.1f + runs++));

        panel.Show();
        panel.Hide();
        stage.Run(1);
        Assert.Equal((PanelState.Hide, 0), (panel.State.CurrentValue, panel.Node.Get<CanvasGroup>()!.Alpha));

        stage.Await(panel.ShowAsync());
        // One run of the initializer serves both shows.
        Assert.Equal(1, runs);
        Assert.Empty(stage.Errors);
    }

    [Fact]
    public void Delays_count_game_time_unless_the_show_is_instant_and_a_second_show_is_refused()
    {
        using var stage = new PanelStage();
        var panel = stage.Place(new Panel());
        // With a delay of 1 second nothing is visible at 0.9, and the show is complete by 0.9 +
        // 0.3 = 1.2 seconds.
        panel.Animators[0].ShowConfig.Clone(new AnimationConfig(delay: 1));

        panel.Show();
        stage.Run(0.9f);
        Assert.Equal(0, panel.Node.Get<CanvasGroup>()!.Alpha);
        // The refusal arrives in a faulted task, not as a thrown exception, hence the unwrapping
        // of the AggregateException.
        Assert.Equal("Can't show Panel Probe from state Showing", panel.ShowAsync().Exception!.InnerException!.Message);
        stage.Run(0.3f);
        Assert.Equal(PanelState.Show, panel.State.CurrentValue);

        // The configured delay is still there, yet an instant show completes within the call.
        panel.InstantShow = panel.InstantHide = true;
        Assert.True(panel.HideAsync().IsCompletedSuccessfully && panel.ShowAsync().IsCompletedSuccessfully);
    }

    /// <summary>
    /// Ignore lets the key through to the panel below. Block consumes it and closes nothing. Hide
    /// closes the top panel, but consumes the key without closing when the close button is not
    /// interactable.
    /// </summary>
    [Theory]
    [InlineData(BackButtonHandle.Ignore, true, "below")]
    [InlineData(BackButtonHandle.Block, true, null)]
    [InlineData(BackButtonHandle.Hide, false, null)]
    [InlineData(BackButtonHandle.Hide, true, "top")]
    public void The_back_key_goes_to_the_last_panel_that_listens(BackButtonHandle mode, bool canClose, string? closed)
    {
        using var stage = new PanelStage();
        var close = stage.Canvas.AddChild(new RectNode()).Add(new Button { Interactable = canClose });
        var below = stage.Place(new Panel { HandleBackButtonClick = BackButtonHandle.Hide });
        var top = stage.Place(new Panel { HandleBackButtonClick = mode, CloseButtons = [close] });
        stage.Await(Task.WhenAll(below.ShowAsync(), top.ShowAsync()));

        stage.Press(KeyCode.Escape);
        stage.Run(1);

        // A closed panel is no longer inited. For "below" the expected pair is (false, true), and
        // for null both stay inited.
        Assert.Equal((closed != "below", closed != "top"), (below.IsInited, top.IsInited));
    }

    [Fact]
    public void Everyone_who_waits_for_a_popup_gets_its_last_answer_once_it_has_gone()
    {
        using var stage = new PanelStage();
        var popup = stage.Place(new Popup());
        // The second call joins the showing in progress instead of being refused as ShowAsync
        // would be.
        var answers = Task.WhenAll(popup.ShowAndWaitForResult(), popup.ShowAndWaitForResult());
        stage.Run(1);

        popup.Hide();
        // The popup is already hiding without an answer; Ok still counts because results are
        // handed out after the hide has ended.
        popup.Ok();
        Assert.False(answers.IsCompleted);

        Assert.Equal([Popup.Result.Ok, Popup.Result.Ok], stage.Await(answers));
        Assert.False(popup.HasResult || popup.IsInited);
    }

    [Fact]
    public void A_panel_shown_again_the_moment_it_is_hidden_ends_its_old_showing_first()
    {
        using var stage = new PanelStage();
        var panel = Watch(stage.Place(new Panel()));
        // Runs alongside the test: its second show starts from the continuation that the hide
        // below releases.
        ShowTwice().Forget();
        stage.Run(1);

        stage.Await(panel.HideAsync());
        stage.Run(1);

        // The second Showing must follow "de-initialised"; if the waiter resumed earlier, the old
        // clean-up would hit the new showing.
        Assert.Equal(["Showing", "Show", "Hiding", "Hide", "de-initialised", "Showing", "Show"], _seen);
        Assert.True(panel.IsInited);

        async Task ShowTwice()
        {
            await panel.ShowAndWaitForHideAsync();
            await panel.ShowAsync();
        }
    }

    [Fact]
    public void A_panel_terminated_while_showing_stays_hidden_and_frees_its_caller()
    {
        using var stage = new PanelStage();
        var panel = Watch(stage.Place(new Panel()));
        var wait = panel.ShowAndWaitForHideAsync();

        // Unlike a hide during the show, termination skips the Show state, as the sequence below
        // has no such entry.
        panel.Terminate();
        stage.Run(1);

        Assert.Equal(["Showing", "Hiding", "Hide", "de-initialised"], _seen);
        Assert.True(wait.IsCompletedSuccessfully);
    }

    [Fact]
    public void A_stream_tied_to_a_panel_ends_as_it_starts_to_hide_and_a_disposable_when_it_is_hidden()
    {
        using var stage = new PanelStage();
        var panel = stage.Place(new Panel());
        var words = new Subject<string>();
        // The panel is not shown yet, so this stream ends at once and the later words do not reach
        // it.
        words.TakeUntilHide(panel).Subscribe(_ => _seen.Add("too early"));
        // A disposable tied to the hidden panel is kept through the coming showing and disposed
        // when that has ended.
        Disposable.Create(() => _seen.Add("disposed")).TakeUntilHide(panel);
        stage.Await(panel.ShowAsync());
        words.TakeUntilHide(panel).Subscribe(_seen.Add);

        words.OnNext("shown");
        panel.Hide();
        // The hide has only begun, but the stream is already closed; the disposable follows after
        // the fade.
        words.OnNext("hiding");
        Assert.Equal(["shown"], _seen);
        stage.Run(1);
        Assert.Equal(["shown", "disposed"], _seen);
    }

    /// <summary>
    /// Does what PanelStage.Place does but leaves out the fade, which gives a panel without
    /// animators.
    /// </summary>
    private static Panel PlaceStill(PanelStage stage)
    {
        var panel = new Panel();
        stage.Container.Inject(panel);
        stage.Canvas.AddChild(new RectNode("Still").Inactive()).Add(panel);
        return panel;
    }

    private Panel Watch(Panel panel)
    {
        // A ReactiveProperty emits its current value on subscription; skipping it keeps the
        // initial Hide out of the list.
        panel.State.Skip(1).Subscribe(state => _seen.Add(state.ToString()));
        panel.AddDeInitializer(() =>
        {
            _seen.Add("de-initialised");
            return Task.CompletedTask;
        });
        return panel;
    }
}
