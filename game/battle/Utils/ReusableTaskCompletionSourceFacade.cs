namespace Ostrel.Runtime.Utils;

/// <summary>The end of an animation that is awaited again and again.</summary>
public sealed class ReusableTaskCompletionSourceFacade(bool isCompleted)
{
    private CompletionSource? _completionSource = isCompleted ? null : new CompletionSource();

    public bool IsCompleted => _completionSource is null;

    /// <summary>Cancelling ends the wait without an error.</summary>
    public Task WaitAsync(CancellationToken token) =>
        _completionSource?.WaitAsync(token).SuppressCancellation() ?? Task.CompletedTask;

    public void TrySetResult()
    {
        var source = _completionSource;
        _completionSource = null;
        source?.TrySetResult();
    }

    /// <summary>Makes it pending again. Waiters that are pending already keep waiting.</summary>
    public void Reset() => _completionSource ??= new CompletionSource();
}
