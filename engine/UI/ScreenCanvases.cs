namespace Qel.Engine;

/// <summary>The screen canvases that are running, and the order in which they cover each other.</summary>
internal sealed class ScreenCanvases
{
    private readonly List<Canvas> _running = [];
    private readonly List<Canvas> _shown = [];

    public void Add(Canvas canvas) => _running.Add(canvas);

    public void Remove(Canvas canvas) => _running.Remove(canvas);

    public void Draw(Painter painter, Camera? camera)
    {
        Sort();
        for (var i = 0; i < _running.Count; i++)
            if (_running[i].Camera == camera) _running[i].Draw(painter);
    }

    /// <summary>Those that reach the screen, as the <see cref="Compositor"/> draws them. Good until the next call.</summary>
    public List<Canvas> BackToFront()
    {
        Sort();
        _shown.Clear();
        foreach (var camera in EngineContext.Local<Compositor>().Cameras)
        {
            if (camera is not { RenderType: CameraRenderType.Base, TargetTexture: null }) continue;

            ListCanvasesOf(camera);
            foreach (var overlay in camera.Stack)
                if (overlay is { IsRunning: true, RenderType: CameraRenderType.Overlay }) ListCanvasesOf(overlay);
        }

        ListCanvasesOf(null);
        return _shown;
    }

    private void ListCanvasesOf(Camera? camera)
    {
        foreach (var canvas in _running)
            if (canvas.Camera == camera) _shown.Add(canvas);
    }

    // By insertion, which keeps equals in the order they began to run.
    private void Sort()
    {
        for (var i = 1; i < _running.Count; i++)
        {
            for (var j = i; j > 0 && _running[j].SortingOrder < _running[j - 1].SortingOrder; j--)
                (_running[j], _running[j - 1]) = (_running[j - 1], _running[j]);
        }
    }
}
