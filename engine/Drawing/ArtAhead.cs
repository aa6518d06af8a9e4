using SkiaSharp;

namespace Qel.Engine;

/// <summary>
/// Makes the art of a branch that is about to show into pixels on the frames before it shows, a few pictures a frame, so
/// that no frame pays for all of them at once; and keeps them within the art's budget until the branch has shown.
/// </summary>
public sealed class ArtAhead : IDisposable
{
    private const int PicturesPerFrame = 3;

    // A branch whose art can't be made, or a host that stops drawing, never holds a showing back longer.
    private const int MostFrames = 20;

    private readonly List<Held> _held = [];
    private SKNoDrawCanvas? _nowhere;
    private (int Width, int Height) _nowhereSize;
    private int _drawnFrame = -1;

    /// <summary>
    /// Keeps the branch off the screen until its art is made, or at once when the host draws no frames. Disposing what it
    /// gives lets the art go by the budget's rule again.
    /// </summary>
    public static async Task<IDisposable> MakeReady(Node branch, CancellationToken token = default)
    {
        var ahead = EngineContext.Local<ArtAhead>();
        var held = new Held(branch, ahead);
        ahead._held.Add(held);
        var until = Time.Frame + MostFrames;
        await Wait.Until(() => held.IsReady || ahead._drawnFrame < Time.Frame - 1 || Time.Frame >= until, token)
            .SuppressCancellation();
        held.IsShown = true;
        return held;
    }

    /// <summary>Whether the branch waits for its art, and must not be drawn yet.</summary>
    internal bool HoldsBack(Node node)
    {
        for (var i = 0; i < _held.Count; i++)
            if (_held[i].Branch == node && !_held[i].IsShown) return true;
        return false;
    }

    /// <summary>Before the frame's own drawing, so that the art it keeps counts as the frame's.</summary>
    internal void Draw(Painter painter)
    {
        _drawnFrame = Time.Frame;
        if (_held.Count == 0) return;

        _held.RemoveAll(held => held.Branch.IsDestroyed);

        // As large as the frame's canvas, which leaves out only the art that it leaves out too.
        var bounds = painter.Canvas.DeviceClipBounds;
        if (_nowhere is null || _nowhereSize != (bounds.Right, bounds.Bottom))
        {
            _nowhere?.Dispose();
            _nowhereSize = (bounds.Right, bounds.Bottom);
            _nowhere = new SKNoDrawCanvas(bounds.Right, bounds.Bottom);
        }

        var nowhere = _nowhere;
        nowhere.SetMatrix(painter.Canvas.TotalMatrix);
        var pictures = PicturesPerFrame;
        foreach (var held in _held)
        {
            if (held.IsReady)
            {
                painter.Keep(held.Art);
                continue;
            }

            held.IsReady = painter.DrawAhead(nowhere, held.Branch, held.Art, pictures);
            pictures = 0;
        }
    }

    public void Dispose() => _nowhere?.Dispose();

    private sealed class Held(Node branch, ArtAhead ahead) : IDisposable
    {
        public Node Branch { get; } = branch;

        public List<(Sprite, float)> Art { get; } = [];

        public bool IsReady { get; set; }

        public bool IsShown { get; set; }

        public void Dispose() => ahead._held.Remove(this);
    }
}
