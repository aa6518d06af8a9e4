/*
 * Checks interface parts outside the panel life cycle: the button press effect, the switch, the
 * safe area and the blurred screenshot. The button and switch need just an engine, while the safe
 * area and the blur use a PanelStage for its banner, canvas and camera history. Input is simulated
 * through pointer events, and results are read from node, animator and camera properties or from a
 * rendered picture.
 */
using Plenvara.Scenes;
using Qel.Core;
using R3;

namespace Plenvara.Tests.Core;

public sealed class UiComponentTests
{
    [Theory]
    [InlineData(true, 1.9f)]
    [InlineData(false, 2f)]
    public void A_held_button_shrinks_even_in_a_pause_unless_it_is_disabled(bool interactable, float heldScale)
    {
        using var engine = new HeadlessEngine();
        // A resting scale of 2 instead of 1 shows that release restores the node's own scale: held
        // it is 1.9, afterwards exactly 2.
        var node = new RectNode { LocalScale = new Vector3(2) }.Sized(100).Clickable(out var button);
        engine.Show(node.With(new ButtonClickScale(node) { InteractableTarget = button }));
        (button.Interactable, Time.Scale) = (interactable, 0);
        engine.Step();

        engine.Pointer(PointerPhase.Down, HeadlessEngine.MiddleOf(node));
        engine.Run(0.2f);
        Assert.Equal(heldScale, node.LocalScale.X, 3);
        engine.Pointer(PointerPhase.Up, HeadlessEngine.MiddleOf(node));
        engine.Run(0.2f);
        Assert.Equal(2, node.LocalScale.X);
    }

    [Fact]
    public void A_switch_starts_in_place_reports_a_click_before_it_moves_and_is_deaf_afterwards()
    {
        using var engine = new HeadlessEngine();
        var controller = new AnimatorController();
        controller.State("still");
        var node = Theme.Icon(out var image, 40).As(out var handle).Clickable(out var button);
        var animator = node.Add(new Animator(controller));
        var toggle = node.Add(new SwitchButton
        {
            Button = button,
            Animator = animator,
            IsOnParam = "on",
            InstantParam = "instant",
            OnSprite = Sprite.Load("icons/check"),
            OffSprite = Sprite.Load("icons/close"),
            HandleImage = image,
            OnBackground = new Node(),
            Handle = handle,
            HandleOffPosition = -Vector2.UnitX,
            HandleOnPosition = Vector2.UnitX,
        });
        engine.Show(node);
        List<(bool IsOn, float AnimatorIsOn)> reports = [];

        toggle.Initialize(isOn: true);
        // Reads the animator while the click is being reported. The expected (false, 1) means that
        // the new value is announced while the animator still has the old one.
        toggle.RxClicked.Subscribe(isOn => reports.Add((isOn, animator.GetFloat("on"))));
        Assert.Equal((toggle.OnSprite, Vector2.UnitX), (image.Sprite, handle.AnchoredPosition));
        engine.Click(button);
        // The second click after this must add no report, so the list holds a single entry.
        toggle.DeInitialize();
        engine.Click(button);

        Assert.Equal([(false, 1)], reports);
        Assert.Equal((0, 0), (animator.GetFloat("on"), animator.GetFloat("instant")));
    }

    [Fact]
    public void The_safe_area_stands_on_the_banner_while_one_is_required()
    {
        using var stage = new PanelStage();
        var area = stage.Start(stage.Canvas.AddChild(new RectNode()).Add(new ScreenSafeArea()));
        // The banner is required from the start, so its 96 units are taken off the screen height.
        Assert.Equal(Screen.Height - FakeBanner.Height, area.RectNode.Size.Y, 2);

        // Changing the property notifies its subscribers synchronously, so the new size is checked
        // without a frame in between.
        stage.Banner.IsRequired.Value = false;
        Assert.Equal(Screen.Size, area.RectNode.Size);
    }

    [Fact]
    public void A_blurred_capture_leaves_out_the_ui_and_gives_every_camera_its_layers_back()
    {
        using var stage = new PanelStage();
        var world = stage.History.BaseCamera;
        // This camera draws just the UI layer over the world camera, so its content is what the
        // capture has to leave out.
        var overlay = stage.Canvas.Add(new Camera { RenderType = CameraRenderType.Overlay, CullingMask = 1 << Layers.UI });
        world.Background = new Color(0, 0, 1);
        world.Stack.Add(overlay);
        // A red patch marks the UI; had it been captured, the blue background would not come back
        // below.
        stage.Canvas.With(Theme.Patch(new Color(1, 0, 0))).Get<Canvas>()!.Camera = overlay;
        var blur = new ScreenBlur(stage.History);

        var texture = stage.Await(blur.CaptureScreenshotAndBlurIt());
        // The capture is laid over the red patch, so the pixel sampled from the render comes from
        // the captured texture.
        stage.Canvas.With(new RectNode().With(new TextureImage { Texture = texture }));

        using var picture = stage.Render();
        Assert.Equal(world.Background.ToSkia(), picture.GetPixel(270, 480));
        // Both masks must have their values from before the capture: every layer for the world
        // camera, the UI layer for the overlay.
        Assert.Equal((~0, 1 << Layers.UI), (world.CullingMask, overlay.CullingMask));
        blur.Release(texture);
        Assert.Empty(stage.Errors);
    }
}
