/*
 * Drives buttons and a scrolling list with simulated clicks, drags and wheel turns, and checks
 * which of them receive the input. NewButton builds the buttons, and each click adds the button's
 * text to _clicks, which the tests compare with what they expect. The canvas must be shown through
 * the engine before a pointer call can reach it. The tests work at the middle of the screen, where
 * a button lands when nothing places it elsewhere.
 */
using R3;

namespace Plenvara.Tests.Engine;

public sealed class PointerTests : IDisposable
{
    private static readonly Vector2 Middle = Screen.Size / 2;

    private readonly HeadlessEngine _engine = new();
    private readonly List<string> _clicks = [];

    /// <summary>
    /// Pairs a part of the expected error message with the action that brings it about. A reason
    /// may occur more than once: three different obstacles all end in "don't reach". The actions
    /// take the button as an argument because it doesn't exist until the test has shown it.
    /// </summary>
    public static TheoryData<string, Action<Button>> Obstacles => new()
    {
        { "disabled", button => button.Interactable = false },
        { "disabled", button => button.Node.Parent!.Add(new CanvasGroup { Interactable = false }) },
        { "don't reach", button => button.Node.Parent!.Add(new CanvasGroup { BlocksRaycasts = false }) },
        { "don't reach", button => button.Node.FindAbove<Raycaster>()!.Enabled = false },
        { "don't reach", button => button.Node.LocalScale = Vector3.Zero },
        { "no event system", _ => EventSystem.Current!.Enabled = false },
        { "covered by Canvas/Scrim", button => button.Node.Parent!.AddChild(new RectNode("Scrim").With(new Box())) },
        { "hidden", button => button.Node.IsActive = false },
    };

    public void Dispose() => _engine.Dispose();

    [Theory]
    [MemberData(nameof(Obstacles))]
    public void A_button_takes_no_click_while_something_is_in_the_way(string reason, Action<Button> obstruct)
    {
        _engine.Show(NewButton("Go", out var button));
        // This click proves that the button works before it is obstructed. The single "Go"
        // expected below is this one, so a click that got through later would show up as a second.
        _engine.Click("Go");

        obstruct(button);
        _engine.ClickAt(Middle);

        Assert.Equal(["Go"], _clicks);
        Assert.Empty(_engine.Clickables);
        // ClickAt only sends the pointer to a point and lets it miss, whereas Click on a button
        // that can't be reached throws and names the obstacle.
        Assert.Contains(reason, Assert.Throws<InvalidOperationException>(() => _engine.Click(button)).Message);
    }

    [Fact]
    public void The_frontmost_canvas_is_hit_first_and_lets_clicks_through_while_its_raycaster_is_off()
    {
        var world = new Framing(Middle).NewCamera();
        var overlay = new Node().Add(new Camera { RenderType = CameraRenderType.Overlay });
        world.Stack.Add(overlay);
        Scene.Active.Add(new Node().With(overlay.Node, world.Node));
        (string Name, Camera? Camera, int Order)[] frontToBack =
            [("Top", null, -9), ("Stacked", overlay, -1), ("High", world, 1), ("Low", world, 0)];
        // The sorting orders are chosen to mislead: Top has the lowest, -9, yet comes first since
        // it has no camera, and Stacked with -1 comes before High with 1 since its camera is
        // stacked over the world's. Only High and Low, which share a camera, are decided by their
        // order.
        var canvases = Array.ConvertAll(frontToBack, layer =>
        {
            var canvas = _engine.Show(NewButton(layer.Name, out _)).Get<Canvas>()!;
            (canvas.Camera, canvas.SortingOrder) = (layer.Camera, layer.Order);
            return canvas;
        });

        foreach (var canvas in canvases)
        {
            _engine.ClickAt(Middle);
            // Switching off the raycaster just hit lets the next click at the same point fall
            // through to the canvas behind it, so four clicks list the canvases from front to
            // back.
            canvas.Node.Get<Raycaster>()!.Enabled = false;
        }

        Assert.Equal(["Top", "Stacked", "High", "Low"], _clicks);
    }

    [Fact]
    public void A_press_ends_without_a_click_when_it_leaves_the_button_or_input_is_switched_off()
    {
        _engine.Show(NewButton("Go", out var button));
        // The drag starts on the button and is released 200 away, far outside its height of 50.
        _engine.Drag(Middle, new Vector2(0, 200));
        Assert.False(button.IsPressed);

        var events = EventSystem.Current!;
        _engine.Pointer(PointerPhase.Down, Middle);
        Assert.True(button.IsPressed);
        // Switching the event system off must end the press at once. It is on again before the
        // pointer goes up, so that the release does arrive and still makes no click.
        events.Enabled = false;
        Assert.False(button.IsPressed);
        events.Enabled = true;
        _engine.Pointer(PointerPhase.Up, Middle);

        Assert.Empty(_clicks);
    }

    [Fact]
    public void A_list_is_dragged_by_its_buttons_coasts_to_its_end_and_hides_what_is_outside()
    {
        // Ten rows of 50 make 500 in a view of 150, so three rows show and 350 are left to scroll.
        var rows = Enumerable.Range(1, 10).Select(number => NewButton($"Row {number}", out _));
        var content = new RectNode().With(new ColumnLayout()).With([.. rows]);
        var view = new ScrollView(content);
        _engine.Show(new RectNode().Sized(200, 150).With(new Mask(), view).With(content));
        Assert.Equal(["Row 1", "Row 2", "Row 3"], _engine.Texts);
        Assert.False(_engine.CanClick("Row 4"));

        _engine.Drag(view.RectNode, new Vector2(0, 140), frames: 5);
        // A drag of 140 over those 350 is 0.4 of the way. The range is wider than one value to
        // leave room for movement beyond the drag itself.
        Assert.InRange(view.VerticalNormalizedPosition, 0.4f, 0.6f);
        // Nothing touches the list here: its remaining speed alone has to bring Row 10 into view
        // within two seconds.
        _engine.Run(2);
        _engine.Click("Row 10");
        Assert.Equal(["Row 10"], _clicks);

        _engine.Wheel(view.RectNode, notches: 100);
        Assert.Equal(1, view.VerticalNormalizedPosition);

        view.VerticalNormalizedPosition = 0;
        // With two rows left the content, 100 high, is shorter than the view. Both must show,
        // although the list was scrolled to position 0 while it was still long.
        foreach (var row in content.Children.Skip(2)) row.IsActive = false;
        _engine.Step();
        Assert.Equal(["Row 1", "Row 2"], _engine.Texts);
    }

    [Fact]
    public void A_handler_that_throws_is_logged_and_the_button_still_works()
    {
        // The throwing handler sits on the same node as the button, so one press reaches both.
        _engine.Show(NewButton("Go", out _).With(new Faulty()));

        _engine.Click("Go");

        Assert.Equal(["Go"], _clicks);
        Assert.Single(_engine.Errors);
    }

    /// <summary>
    /// The node is named after its text, and the label sits on a child node, so a click on the
    /// label has to count for the button above it.
    /// </summary>
    private RectNode NewButton(string text, out Button button)
    {
        button = new Button();
        button.Clicked.Subscribe(_ => _clicks.Add(text));
        return new RectNode(text).Sized(200, 50).With(button).With(new RectNode().With(new Label(text)));
    }

    private sealed class Faulty : Component, IPointerDownHandler
    {
        public void OnPointerDown(PointerEvent pointer) => throw new InvalidOperationException("Ouch");
    }
}
