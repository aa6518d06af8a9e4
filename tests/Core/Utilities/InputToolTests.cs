/*
 * Drives input blocking, link clicks, pause and focus events and flying texts through a headless
 * engine, which each test gets anew because xUnit builds the class once per test. Nodes go into
 * the active scene, the engine then simulates clicks, focus changes or passing time, and the test
 * reads the result from components or callbacks. The shared theme is holds that overlap: lifting
 * one must not lift another.
 */
using Qel.Core;
using Qel.Core.Facade;
using Qel.Core.FlyElements;
using Qel.Utilities;
using R3;

namespace Plenvara.Tests.Core;

public sealed class InputToolTests : IDisposable
{
    private readonly HeadlessEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void Input_comes_back_with_the_last_holder_and_a_late_release_does_not_lift_the_next_block()
    {
        var events = Scene.Active.Add(new Node()).Add(new EventSystem());
        var (first, second) = (InputUtility.DisableEventSystem(), InputUtility.DisableEventSystem());
        first.Dispose();
        Assert.False(events.Enabled);
        // Forcing lifts the second hold too, although its owner has yet to dispose it. That late
        // disposal comes below, while a newer hold is in force, and must not count against it.
        InputUtility.ForceDebugDisposeEventSystem();
        Assert.True(events.Enabled);

        using var next = InputUtility.DisableEventSystem();
        second.Dispose();
        Assert.False(events.Enabled);
    }

    [Fact]
    public void A_click_opens_the_link_under_it_and_no_other()
    {
        var text = new Label("Read <link=\"https://a.example/\">this</link> first");
        _engine.Show(new RectNode().With(text, new HyperlinkOpener { AlwaysOpenURL = true }));

        _engine.ClickAt(new Vector2(20, 20));
        Assert.Empty(_engine.OpenedLinks);
        _engine.ClickLink("https://a.example/");
        Assert.Single(_engine.OpenedLinks);
    }

    [Fact]
    public void Disabled_application_events_are_dropped_until_every_hold_is_lifted()
    {
        var facade = Scene.Active.Add(new Node()).Add(new MonoFacade());
        using var heard = facade.OnEventFired.ToLiveList();
        facade.EnablePauseAndFocusEvents();
        facade.DisablePauseAndFocusEvents();
        facade.DisablePauseAndFocusEvents();
        facade.EnablePauseAndFocusEvents();
        // One hold is left here: two were taken and one lifted. The enabling before them had
        // nothing to lift and must not be saved up as credit, or the count would already be at
        // zero and this focus event would be heard.
        _engine.Context.SetFocused(false);
        facade.EnablePauseAndFocusEvents();
        _engine.Context.SetPaused(true);

        Assert.Equal([MonoEventType.Paused], heard);
    }

    [Fact]
    public void A_flying_text_lands_on_its_counter_and_a_second_falls_back_while_the_pool_is_empty()
    {
        var label = Template.Of("Text", () =>
            new RectNode().Inactive().As(out var node).Add(new TextPoolObj(node.Add(new Label()))));
        var root = Scene.Active.Add(new Node());
        // The flight takes 0.5 + 0.2 + 0.5 = 1.2 s, so it is still under way after 1.1 s and has
        // landed after 1.3 s. The pool holds one text, so the second Play runs its fallback
        // without waiting for the first to land.
        var config = new UiTextFlyConfig { DurationToScreenCenter = 0.5f, OnScreenCenterDelay = 0.2f, DurationToTarget = 0.5f };
        var counter = new Node { LocalPosition = new Vector3(30, 900, 0) };
        var element = root.Add(new UiTextFlyElement(config, root.Add(new TextSimplePool(label, 1)), counter));
        List<string> ends = [];
        element.Initialize();
        for (var i = 0; i < 2; i++)
            element.Play("+1", Vector3.One, () => ends.Add("fallback"), () => ends.Add("landed"), () => default);

        _engine.Run(1.1f);
        Assert.Equal(["fallback"], ends);
        _engine.Run(0.2f);
        Assert.Equal(["fallback", "landed"], ends);
        Assert.Equal((false, counter.Position), (root.Children[0].IsActive, root.Children[0].Position));
    }
}
