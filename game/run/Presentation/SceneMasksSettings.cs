namespace Corvane.Gameplay.Stages.Settings;

/// <summary>Publishes a picture of a square of the ground as seen from above, and how world x and z map onto it.</summary>
public sealed class SceneMasksSettings : BaseSceneSettings
{
    private const float CameraHeight = 5;

    public RenderTexture? SceneMasksRenderTexture { get; init; }

    public Camera? MasksRenderingCamera { get; init; }

    /// <summary>The world x and z of the square's corner.</summary>
    public Vector2 SceneMasksBottomLeftCorner { get; init; }

    /// <summary>The square's side in world units.</summary>
    public int SceneMasksTextureSize { get; init; } = 100;

    public float TextureBlur { get; init; } = 3.5f;

    protected override void UpdateSettingsOnEnableAndInEditor()
    {
        if (SceneMasksRenderTexture is { } texture)
        {
            float side = SceneMasksTextureSize;
            ShaderGlobals.Set("_SceneMasksTextureParams", new Vector4(-SceneMasksBottomLeftCorner / side, 1 / side, TextureBlur));
            if (MasksRenderingCamera is { } camera) Aim(camera, texture, side);
        }

        var flat = new RenderTexture(4, 4) { Fill = new Color(0.5f, 0.5f, 0, 1) };
        ShaderGlobals.Set("_SceneMasksTexture", SceneMasksRenderTexture ?? flat);
    }

    private void Aim(Camera camera, RenderTexture texture, float side)
    {
        var middle = SceneMasksBottomLeftCorner + new Vector2(side / 2);
        camera.TargetTexture = texture;
        camera.Node.Position = new Vector3(middle.X, CameraHeight, middle.Y);

        // Cameras have perspective; with this lens the square fills the picture at the height of the ground.
        camera.FocalLength = texture.Size.Y * CameraHeight / side;
    }
}
