using System.Diagnostics;
using SkiaSharp;

namespace Qel.Engine;

/// <summary>
/// The warm-up that each scene gives with its registration and that each template has of itself, and the scale at which
/// each piece was last drawn. A piece is known by its name, so a template's drawn with its scene's is not drawn again as
/// its first copy is made. What is due is drawn a step at a time, for as long as a frame can spare. Pieces to be drawn ahead
/// are drawn so too, in what time frames have left, when nothing is due.
/// </summary>
internal sealed class SceneWarmUps
{
    private readonly Dictionary<string, IReadOnlyList<WarmUpPiece>> _scenes = [];
    private readonly List<WarmUpPiece> _met = [];
    private readonly HashSet<string> _isMet = [];
    private readonly Dictionary<string, float> _drawnAt = [];

    private readonly List<WarmUpPiece> _ahead = [];
    private readonly HashSet<string> _isAhead = [];

    // The steps under way, at the scale they draw at, of what is due and of what is drawn ahead.
    private IEnumerator<string?>? _steps;
    private float _stepsScale;
    private IEnumerator<string?>? _aheadSteps;
    private float _aheadScale;

    public void Set(string scene, IReadOnlyList<WarmUpPiece> pieces) => _scenes[scene] = pieces;

    /// <summary>Starts again, as a game restarts: nothing is met, and each scene is to be drawn at its next load.</summary>
    public void Forget()
    {
        Stop(ref _steps);
        Stop(ref _aheadSteps);
        _ahead.Clear();
        _isAhead.Clear();
        _met.Clear();
        _isMet.Clear();
        _drawnAt.Clear();
    }

    public void Meet(WarmUpPiece piece)
    {
        if (_isMet.Add(piece.Name)) _met.Add(piece);
    }

    public void MeetAhead(WarmUpPiece piece)
    {
        if (_isAhead.Add(piece.Name)) _ahead.Add(piece);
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
        if (_steps is not null && _stepsScale != painter.Scale) Stop(ref _steps);
        if (_steps is null)
        {
            if (!IsDue(painter.Scale)) return [];
            (_steps, _stepsScale) = (Steps(_met, painter).GetEnumerator(), painter.Scale);
            Stop(ref _aheadSteps);
        }

        return Drive(ref _steps, painter, spare);
    }

    /// <summary>
    /// Draws steps of the pieces to be drawn ahead that have not been drawn at the painter's scale, for the time given and
    /// none if nothing more, and answers the names of the pieces it finished. Nothing, while anything is due.
    /// </summary>
    public IReadOnlyList<string> DrawAhead(Painter painter, TimeSpan spare)
    {
        if (_aheadSteps is not null && _aheadScale != painter.Scale) Stop(ref _aheadSteps);
        if (spare <= TimeSpan.Zero || IsDue(painter.Scale) || !IsAheadDue(painter.Scale)) return [];

        if (_aheadSteps is null) (_aheadSteps, _aheadScale) = (Steps(_ahead, painter).GetEnumerator(), painter.Scale);
        return Drive(ref _aheadSteps, painter, spare);
    }

    /// <summary>Whether a piece to be drawn ahead has not been drawn at the scale.</summary>
    public bool IsAheadDue(float scale)
    {
        if (_aheadSteps is not null) return true;

        foreach (var piece in _ahead)
            if (!IsDrawnAt(piece, scale)) return true;

        return false;
    }

    private static List<string> Drive(ref IEnumerator<string?>? steps, Painter painter, TimeSpan spare)
    {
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
                    if (!steps!.MoveNext())
                    {
                        Stop(ref steps);
                        break;
                    }
                }
                finally
                {
                    painter.Canvas.RestoreToCount(saved);
                }

                if (steps.Current is { } piece) finished.Add(piece);
            }
            while (Stopwatch.GetElapsedTime(started) < spare);
        }
        catch
        {
            Stop(ref steps);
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
            if (!IsDrawnAt(piece, scale)) return true;

        return false;
    }

    private bool IsDrawnAt(WarmUpPiece piece, float scale) => _drawnAt.TryGetValue(piece.Name, out var at) && at == scale;

    // Each piece's steps and then the steps that draw it with one met before it: the one before it, or for a piece drawn
    // ahead, the last met, which is on screen as it comes; the name of each piece as it is done. A piece may make copies of
    // templates, which are met as it draws.
    private IEnumerable<string?> Steps(List<WarmUpPiece> pieces, Painter painter)
    {
        for (var i = 0; i < pieces.Count; i++)
        {
            var piece = pieces[i];
            if (IsDrawnAt(piece, painter.Scale)) continue;

            foreach (var _ in piece.Draw(painter)) yield return null;
            var before = pieces == _met ? (i > 0 ? _met[i - 1] : null) : _met.LastOrDefault(met => met != piece);
            foreach (var isCut in new[] { false, true })
            {
                DrawTogether(painter, before, piece, isCut);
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
    private static void DrawTogether(Painter painter, WarmUpPiece? before, WarmUpPiece piece, bool isCut)
    {
        before?.DrawAmongOthers(painter, opacity: 1, isCut);
        piece.DrawAmongOthers(painter, opacity: isCut ? 1 : 0.5f, isCut);
        (painter.Canvas.Context as GRContext)?.Flush();
    }

    private static void Stop(ref IEnumerator<string?>? steps)
    {
        steps?.Dispose();
        steps = null;
    }
}
