namespace Qel.Core;

/// <inheritdoc cref="ISoundDescriptor"/>
public sealed class SoundDescriptor : ISoundDescriptor
{
    private readonly TargetListener _targetListener = new();
    private readonly Subject<Unit> _destroyObservers = new();
    private readonly CompositeDisposable _subscriptions = [];

    public SoundDescriptor(AudioServiceSource source)
    {
        AudioServiceSource = source;
        _subscriptions.Add(source.ClipState.Where(state => state == ClipStateKeys.Stop).Subscribe(_ => Dispose()));
        _subscriptions.Add(_targetListener.Triggered.Take(1).Subscribe(_ => source.Stop(TriggeredFadeOutDelay).Forget()));
        _subscriptions.Add(_targetListener);
    }

    public bool IsDisposed { get; private set; }

    public AudioServiceSource AudioServiceSource { get; }

    public float TriggeredFadeOutDelay { get; set; } = 0.2f;

    public Observable<Unit> ObserveDestroy => _destroyObservers;

    public void SetTarget(object? target)
    {
        if (!IsDisposed) _targetListener.SetTarget(target);
    }

    public void Dispose()
    {
        if (IsDisposed) return;

        IsDisposed = true;
        _subscriptions.Dispose();
        AudioServiceSource.Reset();
        _destroyObservers.OnNext(Unit.Default);
        _destroyObservers.OnCompleted();
    }
}
