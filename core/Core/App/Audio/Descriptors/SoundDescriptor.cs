/*
 * Ties one play on a pooled source to a disposable handle. The constructor subscribes to the
 * source's clip state, and a Stop there disposes of the handle; disposing of it early resets the
 * source instead. SetTarget adds a watch that fades the sound out and so reaches Dispose through
 * the same Stop.
 */
namespace Qel.Core;

/// <inheritdoc cref="ISoundDescriptor"/>
public sealed class SoundDescriptor : ISoundDescriptor
{
    private readonly IDisposable? _stopSubscription;

    // Made on demand: most sounds, such as every footstep, have no target and no listener.
    private TargetListener? _targetListener;
    private Subject<Unit>? _destroyObservers;

    public SoundDescriptor(AudioServiceSource source)
    {
        AudioServiceSource = source;
        _stopSubscription = source.ClipState.Subscribe(this, static (state, descriptor) =>
        {
            if (state == ClipStateKeys.Stop) descriptor.Dispose();
        });
    }

    public bool IsDisposed { get; private set; }

    public AudioServiceSource AudioServiceSource { get; }

    public float TriggeredFadeOutDelay { get; set; } = 0.2f;

    public Observable<Unit> ObserveDestroy => IsDisposed ? Observable.Empty<Unit>() : _destroyObservers ??= new();

    public void SetTarget(object? target)
    {
        if (IsDisposed) return;

        if (_targetListener is null)
        {
            _targetListener = new TargetListener();
            _targetListener.Triggered.Take(1).Subscribe(_ => AudioServiceSource.Stop(TriggeredFadeOutDelay).Forget());
        }

        _targetListener.SetTarget(target);
    }

    public void Dispose()
    {
        if (IsDisposed) return;

        IsDisposed = true;
        _stopSubscription?.Dispose();
        // A watch left running could stop the next sound on this source.
        _targetListener?.Dispose();
        AudioServiceSource.Reset();
        // Reset has completed the clip state, so the pool has already dealt with the source when
        // observers hear of the release.
        _destroyObservers?.OnNext(Unit.Default);
        _destroyObservers?.OnCompleted();
    }
}
