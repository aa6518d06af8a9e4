namespace Qel.Engine;

/// <summary>The ways to let go of a task or of its cancellation.</summary>
public static class TaskExtensions
{
    /// <summary>Lets the task run unawaited. A failure goes to the engine's one handler; a cancellation is no failure.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task.SuppressCancellation();
        }
        catch (Exception exception)
        {
            EngineContext.Report(exception);
        }
    }

    /// <summary>Answers whether the task was cancelled, instead of throwing for it.</summary>
    public static async Task<bool> SuppressCancellation(this Task task)
    {
        await task.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing | ConfigureAwaitOptions.ContinueOnCapturedContext);
        if (task.IsCanceled) return true;

        await task;
        return false;
    }

    public static async Task<(bool IsCanceled, T? Result)> SuppressCancellation<T>(this Task<T> task) =>
        await ((Task)task).SuppressCancellation() ? (true, default) : (false, await task);

    public static void CancelAfterRealSeconds(this CancellationTokenSource source, float seconds)
    {
        CancelLater().Forget();

        async Task CancelLater()
        {
            await Wait.RealSeconds(seconds, source.Token);
            try
            {
                source.Cancel();
            }
            catch (ObjectDisposedException)
            {
                // The work finished in time and its owner let the source go.
            }
        }
    }
}
