/*
 * Checks two presentation components on a bare HeadlessEngine, without a game: the page order of a
 * sprite animation, and the shader globals and camera position that SceneMasksSettings sets.
 */
using Corvane.Animations;
using Corvane.Gameplay.Stages.Settings;

namespace Plenvara.Tests.Game;

public sealed class PresentationTests
{
    [Fact]
    public void A_flipbook_turns_one_page_a_frame_and_carries_the_rest_over()
    {
        using var engine = new HeadlessEngine();
        Sprite[] pages = [Sprite.Load("icons/cat"), Sprite.Load("icons/coin"), Sprite.Load("icons/star")];
        var image = new Image();
        engine.Show(new RectNode().With(image, new UIFrameByFrameAnimation(pages) { FrameRate = 0.04f }));

        int PageAfter(float seconds)
        {
            engine.Step(1, seconds);
            return Array.IndexOf(pages, image.Sprite);
        }

        // At 0.04 seconds a page, the 0.1 frame turns to page 1 and leaves 0.06, the next turns to
        // page 2 and leaves 0.02, and the third has too little to turn. Adding 0.03 makes 0.05,
        // enough to wrap round to page 0.
        Assert.Equal([1, 2, 2, 0], new[] { 0.1f, 0, 0, 0.03f }.Select(PageAfter).ToList());
    }

    [Fact]
    public void The_masks_square_is_published_and_its_camera_hangs_over_its_middle()
    {
        using var engine = new HeadlessEngine();
        var camera = Scene.Active.Add(new Node()).Add(new Camera());
        var texture = new RenderTexture(64, 64);
        Scene.Active.Add(new Node()).Add(new SceneMasksSettings
        {
            SceneMasksRenderTexture = texture,
            MasksRenderingCamera = camera,
            SceneMasksBottomLeftCorner = new Vector2(-50),
        });

        // The corner at -50 and a middle at the origin make a square 100 wide; x * 0.01 + 0.5
        // takes -50 to 0 and 50 to 1.
        Assert.Equal(new Vector4(0.5f, 0.5f, 0.01f, 3.5f), ShaderGlobals.Get("_SceneMasksTextureParams"));
        Assert.Same(texture, ShaderGlobals.Get("_SceneMasksTexture"));
        Assert.Equal(new Vector3(0, 5, 0), camera.Node.Position);
    }
}
