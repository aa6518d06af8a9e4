namespace Qel.Utilities;

/// <summary>Runs a task again until an end condition holds. Cancelling ends the answer at once, even during a run.</summary>
public static class AsyncTaskExtensions
{
    /// <param name="backoff">Spaces the runs, in game time; null for no wait between them.</param>
    public static Task RepeatWhile(Func<Task> task, Func<bool> endCondition, CancellationToken token, ExponentialBackoff? backoff)
    {
        return Repeat(RunOnce, _ => endCondition(), backoff, token);

        async Task<Unit> RunOnce()
        {
            await task();
            return default;
        }
    }

    /// <summary>The next run starts at once, so the task has to wait for something.</summary>
    public static Task<T> RepeatWhile<T>(Func<Task<T>> task, Func<T, bool> endCondition, CancellationToken token) =>
        Repeat(task, endCondition, null, token);

    private static Task<T> Repeat<T>(
        Func<Task<T>> task, Func<T, bool> isLast, ExponentialBackoff? backoff, CancellationToken token)
    {
        var outcome = new CompletionSource<T>();
        Loop().Forget();
        return outcome.Task;

        async Task Loop()
        {
            using var registration = token.Register(() => outcome.TrySetCanceled());
            try
            {
                while (outcome.IsPending)
                {
                    var result = await task();
                    if (!outcome.IsPending) return;

                    if (isLast(result)) outcome.TrySetResult(result);
                    else if (backoff is not null) await Wait.Seconds(backoff.NextDelay() / 1000f);
                }
            }
            catch (Exception exception)
            {
                outcome.TrySetException(exception);
                throw;
            }
        }
    }
}
