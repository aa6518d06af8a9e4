using SkiaSharp;

namespace Qel.Engine;

/// <summary>
/// The warm-up that each scene gives with its registration and that each template has of itself, and the scale at which
/// each piece was last drawn. A piece is known by its name, so a template's drawn with its scene's is not drawn again as
/// its first copy is made.
/// </summary>
internal sealed class SceneWarmUps
{
    private readonly Dictionary<string, IReadOnlyList<WarmUpPiece>> _scenes = [];
    private readonly List<WarmUpPiece> _met = [];
    private readonly HashSet<string> _isMet = [];
    private readonly Dictionary<string, float> _drawnAt = [];

    public void Set(string scene, IReadOnlyList<WarmUpPiece> pieces) => _scenes[scene] = pieces;

    /// <summary>Starts again, as a game restarts: nothing is met, and each scene is to be drawn at its next load.</summary>
    public void Forget()
    {
        _met.Clear();
        _isMet.Clear();
        _drawnAt.Clear();
    }

    public void Meet(WarmUpPiece piece)
    {
        if (_isMet.Add(piece.Name)) _met.Add(piece);
    }

    /// <summary>
    /// Draws the pieces of each scene that is loaded, and of each template met, that have not been drawn at the painter's
    /// scale, and answers the names of what it drew.
    /// </summary>
    /// <remarks>A frame with nothing new to draw allocates nothing.</remarks>
    public IReadOnlyList<string> Draw(Painter painter)
    {
        if (!IsDue(painter.Scale)) return [];

        List<string> drawn = [];
        painter.StandsInForArt = true;
        try
        {
            // A piece may make copies of templates, which are met as it draws.
            for (var i = 0; i < _met.Count; i++)
            {
                if (IsDrawn(_met[i].Name, painter)) continue;

                _met[i].Draw(painter);
                drawn.Add(_met[i].Name);
                DrawTogether(painter, i);
            }
        }
        finally
        {
            painter.StandsInForArt = false;
        }

        return drawn;
    }

    // A frame sends what it shows to the GPU together, which takes alike shapes of several in one batch: a template's copy
    // is drawn so over the one met before it, fading in, as one screen comes over another, and then cut off across its
    // middle by a mask's edge between pixels, as a scroll view's cuts what it holds. Unfaded, what covers the whole screen
    // would leave nothing before it to batch with.
    private void DrawTogether(Painter painter, int index)
    {
        foreach (var isCut in new[] { false, true })
        {
            if (index > 0) _met[index - 1].DrawAmongOthers(painter, opacity: 1, isCut);
            _met[index].DrawAmongOthers(painter, opacity: isCut ? 1 : 0.5f, isCut);
            (painter.Canvas.Context as GRContext)?.Flush();
        }
    }

    /// <summary>Whether a piece is to be drawn at the scale: one met that has not been drawn at it.</summary>
    public bool IsDue(float scale)
    {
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

    private bool IsDrawn(string key, Painter painter)
    {
        if (_drawnAt.TryGetValue(key, out var scale) && scale == painter.Scale) return true;

        _drawnAt[key] = painter.Scale;
        return false;
    }
}
