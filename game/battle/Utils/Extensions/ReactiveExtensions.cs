namespace Ostrel.Runtime.Utils.Extensions;

/// <summary>Lets a task wait for a signal.</summary>
public static class ReactiveExtensions
{
    /// <summary>Completes at the next signal after the call; cancelling throws.</summary>
    public static async Task WaitForEvent(this Observable<Unit> signals, CancellationToken token)
    {
        var fired = new CompletionSource();
        using var subscription = signals.Subscribe(fired, static (_, fired) => fired.TrySetResult());
        await fired.WaitAsync(token);
    }
}
