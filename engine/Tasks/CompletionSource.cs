#pragma warning disable RS0030 // Each waiter gets a task source of its own, which is what makes it resume inline.

namespace Qel.Engine;

/// <summary>A result that arrives later. Setting it resumes every waiter at once, in the order they began to wait.</summary>
public class CompletionSource<T>
{
    private readonly List<TaskCompletionSource<T>> _waiters = [];
    private Task<T>? _outcome;

    public bool IsPending => _outcome is null;

    /// <summary>A task for one waiter. Share the source, not the task: a task's second waiter resumes a frame late.</summary>
    public Task<T> Task => WaitAsync(CancellationToken.None);

    /// <summary>A task for one waiter, who may give up without ending the source.</summary>
    public Task<T> WaitAsync(CancellationToken token)
    {
        if (_outcome is not null) return _outcome;

        var waiter = new TaskCompletionSource<T>();
        _waiters.Add(waiter);
        return token.CanBeCanceled ? WaitOrGiveUp(waiter, token) : waiter.Task;
    }

    public bool TrySetResult(T result) => TryEnd(System.Threading.Tasks.Task.FromResult(result));

    public bool TrySetException(Exception exception) => TryEnd(System.Threading.Tasks.Task.FromException<T>(exception));

    public bool TrySetCanceled() => TryEnd(System.Threading.Tasks.Task.FromCanceled<T>(new CancellationToken(true)));

    private async Task<T> WaitOrGiveUp(TaskCompletionSource<T> waiter, CancellationToken token)
    {
        using var registration = token.Register(() =>
        {
            if (IsPending) _waiters.Remove(waiter);
            waiter.TrySetCanceled(token);
        });
        return await waiter.Task;
    }

    private bool TryEnd(Task<T> outcome)
    {
        if (_outcome is not null) return false;

        _outcome = outcome;
        foreach (var waiter in _waiters) waiter.TrySetFromTask(outcome);
        _waiters.Clear();
        return true;
    }
}

/// <summary>A <see cref="CompletionSource{T}"/> that only says when.</summary>
public sealed class CompletionSource : CompletionSource<R3.Unit>
{
    public bool TrySetResult() => TrySetResult(default);
}
