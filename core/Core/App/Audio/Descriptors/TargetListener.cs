namespace Qel.Core;

/// <summary>Looks at a target once a frame, and signals once when it has gone. A plain object never goes.</summary>
public sealed class TargetListener : IDisposable
{
    private readonly Subject<Unit> _listeners = new();
    private IDisposable? _watch;
    private object? _target;

    public Observable<Unit> Triggered => _listeners;

    private bool IsGone => _target is null or Node { IsDestroyed: true } or Component { Node.IsActiveInHierarchy: false };

    public void SetTarget(object? target)
    {
        _target = target;
        _watch ??= Observable.EveryUpdate().Where(_ => IsGone).Subscribe(_ => Fire());
    }

    public void Dispose()
    {
        _watch?.Dispose();
        (_watch, _target) = (null, null);
    }

    private void Fire()
    {
        Dispose();
        _listeners.OnNext(Unit.Default);
    }
}
