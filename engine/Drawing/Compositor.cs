namespace Qel.Engine;

/// <summary>Puts a frame together: each base camera that draws to the screen, in the order they began to run.</summary>
internal sealed class Compositor
{
    public List<Camera> Cameras { get; } = [];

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
