/*
 * Queues the rest of an async method in the engine's FrameWaiters until a later frame; a token
 * cancelled beforehand skips the queue, and GetResult then throws into the awaiting method.
 */
using System.Runtime.CompilerServices;

namespace Qel.Engine;

/// <summary>What <see cref="Wait.NextFrame"/> gives to await.</summary>
public readonly struct FrameAwaitable(CancellationToken token) : ICriticalNotifyCompletion
{
    public bool IsCompleted => token.IsCancellationRequested;

    public FrameAwaitable GetAwaiter() => this;

    public void GetResult() => token.ThrowIfCancellationRequested();

    public void OnCompleted(Action continuation) => UnsafeOnCompleted(continuation);

    public void UnsafeOnCompleted(Action continuation) => EngineContext.Local<FrameWaiters>().Add(continuation, token);
}
