using Qel.Utilities;

namespace Qel.Core;

/// <summary>Asks a mediator for an ad until it has one, the caller cancels or game time runs out. It never throws.</summary>
public static class AdsMediator
{
    // A mediator that is not working refuses within the call, and would hold the loop if it were asked again at once.
    private const float SecondsBetweenAttempts = 0.25f;

    public static Task<AdLoadResult> LoadRewardVideoAsync(IAdsMediator mediator, float timeout, CancellationToken token) =>
        LoadVideoAsync(mediator.LoadRewardVideoAsync, timeout, token);

    public static Task<AdLoadResult> LoadInterVideoAsync(IAdsMediator mediator, float timeout, CancellationToken token) =>
        LoadVideoAsync(mediator.LoadInterVideoAsync, timeout, token);

    public static async Task<AdLoadResult> LoadVideoAsync(
        Func<Task<AdLoadResult>> repeater, float timeout, CancellationToken token)
    {
        using var stop = CancellationTokenSource.CreateLinkedTokenSource(token);
        StopAfterTimeout().Forget();
        try
        {
            return await AsyncTaskExtensions.RepeatWhile(Attempt, result => result.State == AdLoadState.Loaded, stop.Token);
        }
        catch (OperationCanceledException)
        {
            var timedOut = stop.IsCancellationRequested && !token.IsCancellationRequested;
            return timedOut ? AdLoadResult.Timeout(timeout) : AdLoadResult.Canceled();
        }
        catch (Exception exception)
        {
            return AdLoadResult.Unexpected(exception.GetType().Name);
        }
        finally
        {
            stop.Cancel();
        }

        async Task<AdLoadResult> Attempt()
        {
            var result = await repeater();
            if (result.State != AdLoadState.Loaded) await Wait.RealSeconds(SecondsBetweenAttempts);
            return result;
        }

        async Task StopAfterTimeout()
        {
            await Wait.Seconds(timeout, stop.Token);
            stop.Cancel();
        }
    }
}
