namespace Qel.Engine;

/// <summary>Advances the running tweens once a frame, the oldest first. One that throws is logged and killed.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];

    public void Add(Tween tween) => _tweens.Add(tween);

    public void KillAll(Node node)
    {
        for (int i = 0, count = _tweens.Count; i < count; i++)
            if (_tweens[i].IsLinkedTo(node)) _tweens[i].Kill();
    }

    public void Run()
    {
        for (var i = 0; i < _tweens.Count; i++)
        {
            var tween = _tweens[i];
            try
            {
                if (!tween.IsNested) tween.Advance();
            }
            catch (Exception exception)
            {
                EngineContext.Report(exception);
                tween.Kill();
            }
        }

        _tweens.RemoveAll(static tween => !tween.IsActive);
    }
}
