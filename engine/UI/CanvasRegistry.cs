namespace Qel.Engine;

/// <summary>The canvases that are running.</summary>
internal sealed class CanvasRegistry
{
    private readonly List<Canvas> _onScreen = [];

    public List<Canvas> InWorld { get; } = [];

    /// <summary>From back to front; equals keep the order in which they began to run.</summary>
    public List<Canvas> OnScreen
    {
        get
        {
            for (var i = 1; i < _onScreen.Count; i++)
            {
                for (var j = i; j > 0 && _onScreen[j].SortingOrder < _onScreen[j - 1].SortingOrder; j--)
                    (_onScreen[j], _onScreen[j - 1]) = (_onScreen[j - 1], _onScreen[j]);
            }

            return _onScreen;
        }
    }

    public void Add(Canvas canvas) => (canvas.IsInWorld ? InWorld : _onScreen).Add(canvas);

    public void Remove(Canvas canvas) => (canvas.IsInWorld ? InWorld : _onScreen).Remove(canvas);
}
