using System.Diagnostics;
using SkiaSharp;

namespace Qel.Engine;

/// <summary>
/// The warm-up that each scene gives with its registration and that each template has of itself, and the scale at which
/// each piece was last drawn. A piece is known by its name, so a template's drawn with its scene's is not drawn again as
/// its first copy is made. What is due is drawn a step at a time, for as long as a frame can spare.
/// </summary>
internal sealed class SceneWarmUps
{
    private readonly Dictionary<string, IReadOnlyList<WarmUpPiece>> _scenes = [];
    private readonly List<WarmUpPiece> _met = [];
    private readonly HashSet<string> _isMet = [];
    private readonly Dictionary<string, float> _drawnAt = [];

    // The steps under way, at the scale they draw at.
    private IEnumerator<string?>? _steps;
    private float _stepsScale;

    public void Set(string scene, IReadOnlyList<WarmUpPiece> pieces) => _scenes[scene] = pieces;

    /// <summary>Starts again, as a game restarts: nothing is met, and each scene is to be drawn at its next load.</summary>
    public void Forget()
    {
        Stop();
        _met.Clear();
        _isMet.Clear();
        _drawnAt.Clear();
    }

    public void Meet(WarmUpPiece piece)
    {
        if (_isMet.Add(piece.Name)) _met.Add(piece);
    }

    /// <summary>
    /// Draws steps of the pieces of each scene that is loaded, and of each template met, that have not been drawn at the
    /// painter's scale, one step and then more until the time given is spent, and answers the names of the pieces it
    /// finished.
    /// </summary>
    /// <remarks>A frame with nothing new to draw allocates nothing.</remarks>
    public IReadOnlyList<string> Draw(Painter painter, TimeSpan spare)
    {
        // A piece begun at another scale is drawn again from its start.
        if (_steps is not null && _stepsScale != painter.Scale) Stop();
        if (_steps is null)
        {
            if (!IsDue(painter.Scale)) return [];
            (_steps, _stepsScale) = (Steps(painter).GetEnumerator(), painter.Scale);
        }

        List<string> finished = [];
        var started = Stopwatch.GetTimestamp();
        painter.StandsInForArt = true;
        try
        {
            do
            {
                var saved = painter.Canvas.Save();
                try
                {
                    if (!_steps.MoveNext())
                    {
                        Stop();
                        break;
                    }
                }
                finally
                {
                    painter.Canvas.RestoreToCount(saved);
                }

                if (_steps.Current is { } piece) finished.Add(piece);
            }
            while (Stopwatch.GetElapsedTime(started) < spare);
        }
        catch
        {
            Stop();
            throw;
        }
        finally
        {
            painter.StandsInForArt = false;
        }

        return finished;
    }

    /// <summary>
    /// Whether anything is to be drawn at the scale: a piece met that has not been drawn at it, or one under way.
    /// </summary>
    public bool IsDue(float scale)
    {
        if (_steps is not null) return true;

        // A scene's pieces are met as it loads.
        var loaded = Scene.Loaded;
        for (var i = 0; i < loaded.Count; i++)
        {
            if (!_scenes.TryGetValue(loaded[i].Name, out var pieces)) continue;
            for (var j = 0; j < pieces.Count; j++) Meet(pieces[j]);
        }

        foreach (var piece in _met)
            if (!_drawnAt.TryGetValue(piece.Name, out var drawnAt) || drawnAt != scale) return true;

        return false;
    }

    // Each piece's steps and then the steps that draw it with the one before it; the name of each piece as it is done. A
    // piece may make copies of templates, which are met as it draws.
    private IEnumerable<string?> Steps(Painter painter)
    {
        for (var i = 0; i < _met.Count; i++)
        {
            var piece = _met[i];
            if (_drawnAt.TryGetValue(piece.Name, out var scale) && scale == painter.Scale) continue;

            foreach (var _ in piece.Draw(painter)) yield return null;
            foreach (var isCut in new[] { false, true })
            {
                DrawTogether(painter, i, isCut);
                yield return null;
            }

            _drawnAt[piece.Name] = painter.Scale;
            yield return piece.Name;
        }
    }

    // A frame sends what it shows to the GPU together, which takes alike shapes of several in one batch: a template's copy
    // is drawn so over the one met before it, fading in, as one screen comes over another, and then cut off across its
    // middle by a mask's edge between pixels, as a scroll view's cuts what it holds. Unfaded, what covers the whole screen
    // would leave nothing before it to batch with.
    private void DrawTogether(Painter painter, int index, bool isCut)
    {
        if (index > 0) _met[index - 1].DrawAmongOthers(painter, opacity: 1, isCut);
        _met[index].DrawAmongOthers(painter, opacity: isCut ? 1 : 0.5f, isCut);
        (painter.Canvas.Context as GRContext)?.Flush();
    }

    private void Stop()
    {
        _steps?.Dispose();
        _steps = null;
    }
}
