/*
 * Plays flying texts taken from a pool. Initialize has to come before Play, since it prepares the
 * pool and the token source that each Play waits under. Play returns at once; its inner task
 * waits, takes a text and starts the sequence built by Fly. Dispose cancels the plays that are
 * still waiting.
 */
namespace Qel.Core.FlyElements;

/// <summary>Pops up a short text, flies it to the middle of the screen and from there into a counter.</summary>
public sealed class UiTextFlyElement(UiTextFlyConfig config, TextSimplePool pool, Node pointsFlyTarget) : Component
{
    private CancellationTokenSource? _cts;

    public void Initialize()
    {
        pool.Initialize();
        _cts = new CancellationTokenSource();
    }

    public void Dispose()
    {
        pool.Dispose();
        _cts?.Cancel();
        _cts?.Dispose();
        _cts = null;
    }

    /// <param name="onFallback">Runs instead of the flight when every text is in the air.</param>
    /// <param name="showConditions">The flight waits until this holds.</param>
    public void Play(
        string text,
        Vector3 flyMidScreenPos,
        Action? onFallback,
        Action? onComplete,
        Func<Vector3> getStartPosition,
        Func<bool>? showConditions = null)
    {
        // The token is taken at the call, so Play throws at once before Initialize or after
        // Dispose, and a later Initialize doesn't revive a cancelled wait.
        PlayAsync((_cts ?? throw new InvalidOperationException("The fly element is not initialised")).Token).Forget();

        async Task PlayAsync(CancellationToken token)
        {
            await Wait.NextFrame(token);
            if (showConditions is not null) await Wait.Until(showConditions, token);
            // Taken only after the waits, so a play that is held back by its condition keeps no
            // text from the others.
            if (!pool.TryGetPoolElement(out var item))
            {
                // This path ends here, so onComplete isn't called after the fallback.
                onFallback?.Invoke();
                return;
            }

            item.SetText(text);
            // The start position is asked for only now, so a source that moved during the wait is
            // met where it stands.
            _ = Fly(item.Node, getStartPosition(), flyMidScreenPos).OnComplete(() =>
            {
                item.Destroy();
                onComplete?.Invoke();
            });
        }
    }

    private Sequence Fly(Node item, Vector3 start, Vector3 middle)
    {
        item.Position = start;
        item.LocalScale = new Vector3(config.StartScale);
        var pop = new Easing(config.scaleEaseToCenter, config.ScaleToCenterAmplitude, config.ScaleToCenterPeriod);
        // Each Join runs beside the Append before it, so scale and movement share a leg. With 0.5
        // to the centre, a delay of 0.3 and 0.4 to the target, the flight lasts 1.2 seconds.
        return Tween.Sequence().LinkTo(item)
            .Append(item.TweenScale(config.OnScreenCenterScale, config.DurationToScreenCenter).SetEase(pop))
            .Join(item.TweenPosition(middle, config.DurationToScreenCenter).SetEase(config.MovementEaseToScreenCenter))
            .AppendInterval(config.OnScreenCenterDelay)
            .Append(item.TweenScale(config.TargetScale, config.DurationToTarget).SetEase(config.scaleEaseToTarget))
            .Join(item.TweenPosition(pointsFlyTarget.Position, config.DurationToTarget).SetEase(config.movementEaseToTarget));
    }
}
