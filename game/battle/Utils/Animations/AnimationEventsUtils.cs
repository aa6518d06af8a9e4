namespace Ostrel.Runtime.Utils.Animations;

/// <summary>Lets a task wait for a clip's event.</summary>
public static class AnimationEventsUtils
{
    /// <summary>Ends at the event's next firing or on cancellation, which is no error.</summary>
    public static async Task WaitAnimationEventCallbackAsync(
        Action<Action> subscribe, Action<Action> unsubscribe, CancellationToken cancellationToken)
    {
        if (cancellationToken.IsCancellationRequested) return;

        var ended = new CompletionSource();
        Action end = () => ended.TrySetResult();
        subscribe(end);
        using (cancellationToken.Register(end)) await ended.Task;
        unsubscribe(end);
    }
}
