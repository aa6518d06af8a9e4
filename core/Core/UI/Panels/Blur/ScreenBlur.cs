/*
 * Masks the ignored layers out of the base camera and its stacked cameras, awaits a blurred
 * snapshot, then restores the cameras. The latest texture stays on record until Release or
 * Terminate clears it.
 */
namespace Qel.Core;

/// <summary>Takes a blurred picture of the screen without its UI, to go behind a popup. One capture at a time.</summary>
public sealed class ScreenBlur(IModuleHistory history) : Service
{
    private RenderTexture? _blurredTexture;

    public int BlurFactor { get; set; } = 1;

    public int BlurIterations { get; set; } = 2;

    public List<string> BlurIgonreLayers { get; } = [nameof(Layers.UI)];

    public async Task<RenderTexture> CaptureScreenshotAndBlurIt()
    {
        Camera[] cameras = [.. history.BaseCamera.Stack, history.BaseCamera];
        // Whole masks are saved, so a layer that a camera already left out stays out afterwards.
        var savedMasks = Array.ConvertAll(cameras, camera => camera.CullingMask);
        foreach (var camera in cameras)
            foreach (var layer in BlurIgonreLayers) camera.LayerCullingToggle(layer, isOn: false);

        // The masks come back even when the capture throws; otherwise the UI would stay invisible.
        try
        {
            return _blurredTexture = await ScreenSnapshot.CaptureBlurred(BlurFactor, BlurIterations);
        }
        finally
        {
            for (var i = 0; i < cameras.Length; i++) cameras[i].CullingMask = savedMasks[i];
        }
    }

    public void Release(RenderTexture? blurImageTexture)
    {
        if (blurImageTexture != _blurredTexture) LogError("Trying to release unexpected blur texture");
        _blurredTexture = null;
    }

    public override void Terminate()
    {
        // Passing the field itself always matches, so shutdown logs no mismatch.
        Release(_blurredTexture);
        base.Terminate();
    }
}
