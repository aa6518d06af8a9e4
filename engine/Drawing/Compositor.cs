namespace Qel.Engine;

/// <summary>Puts a frame together: each base camera that draws to the screen, by priority and then by age.</summary>
internal sealed class Compositor
{
    public List<Camera> Cameras { get; } = [];

    public void Add(Camera camera) =>
        Cameras.Insert(Cameras.FindLastIndex(other => other.Priority <= camera.Priority) + 1, camera);

    public void Draw(Painter painter)
    {
        DrawCameras(painter);
        EngineContext.Local<ScreenCanvases>().Draw(painter, camera: null);
    }

    public void DrawCameras(Painter painter)
    {
        for (var i = 0; i < Cameras.Count; i++)
            if (Cameras[i] is { RenderType: CameraRenderType.Base, TargetTexture: null } camera) camera.Draw(painter);
    }
}
