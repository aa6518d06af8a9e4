using PanelState = Qel.Core.Panel.PanelState;

namespace Qel.Core;

/// <summary>
/// A panel's state machine. It runs one show or hide at a time; a run that was overtaken leaves the state alone.
/// </summary>
internal sealed class PanelAnimationController : IDisposable
{
    private CancellationTokenSource? _run;
    private CancellationTokenRegistration _destructionWatch;
    private Action? _owedDeInitialize;

    public ReactiveProperty<PanelState> State { get; } = new(PanelState.Hide);

    public async Task ShowAsync(Panel panel, List<PanelAnimator> animators, Func<Task> initialize, bool instantShow)
    {
        // An observer of Hide may show the panel again before the last showing has been cleared away.
        if (State.Value == PanelState.Hide) DeInitializeIfOwed();
        Require(PanelState.Hide, "show", panel);

        var run = BeginRun(panel);
        State.Value = PanelState.Showing;
        panel.Node.IsActive = true;
        await initialize();

        // An animated show spans frames anyway, so its art is made over the first of them, not all in one, and kept until it
        // has shown. A panel with no animators, or an instant one, shows within the call, as its callers expect.
        using var art = animators.Count == 0 || instantShow ? null : await ArtAhead.MakeReady(panel.Node, run.Token);
        await AnimationTask(animators, animator => !animator.IsShowed(), animator => instantShow ? 0 : animator.ShowConfig.Delay,
            animator => animator.PlayShow(instantShow), run.Token);
        if (_run == run) State.Value = PanelState.Show;
    }

    public async Task HideAsync(Panel panel, List<PanelAnimator> animators, Action deInitialize, bool instantHide)
    {
        if (State.Value == PanelState.Showing)
        {
            var show = TakeRun();
            State.Value = PanelState.Show;
            show?.Cancel();
            await Wait.NextFrame();

            // Another hide asked for in the same frame has begun meanwhile: this one joins it.
            if (State.Value.IsHiddenOrHiding())
            {
                await panel.WaitForState(PanelState.Hide);
                return;
            }
        }

        Require(PanelState.Show, "hide", panel);

        var run = BeginRun(panel);
        _owedDeInitialize = deInitialize;
        State.Value = PanelState.Hiding;
        await AnimationTask(animators, animator => !animator.IsHidden(), animator => instantHide ? 0 : animator.HideConfig.Delay,
            animator => animator.PlayHide(instantHide), run.Token);
        if (_run != run) return;

        if (panel.IsDestroyed) _owedDeInitialize = null;
        FinishHiding();
    }

    public void Terminate(Action deInitialize)
    {
        if (State.Value == PanelState.Hiding) Log.Error("Panel state is hiding, and you are trying to terminate it.");
        if (State.Value.IsHiddenOrHiding()) return;

        _owedDeInitialize = deInitialize;
        State.Value = PanelState.Hiding;
        FinishHiding();
    }

    public void FinishHiding()
    {
        if (State.Value != PanelState.Hiding) return;

        var run = TakeRun();
        State.Value = PanelState.Hide;
        DeInitializeIfOwed();
        run?.Cancel();
    }

    public void Dispose() => _run?.Cancel();

    /// <summary>
    /// Starts each animator after its delay in game time, then waits while the condition holds for any of them.
    /// </summary>
    private static async Task AnimationTask(List<PanelAnimator> animators, Predicate<PanelAnimator> condition,
        Func<PanelAnimator, float> delay, Action<PanelAnimator> action, CancellationToken token)
    {
        var waiting = animators.ToList();
        var start = Time.Elapsed;
        await Wait.Until(IsDone, token).SuppressCancellation();

        bool IsDone()
        {
            for (var i = 0; i < waiting.Count; i++)
            {
                if (delay(waiting[i]) > Time.Elapsed - start) continue;
                action(waiting[i]);
                waiting.RemoveAt(i--);
            }

            return waiting.Count == 0 && !animators.Exists(condition);
        }
    }

    private void Require(PanelState state, string verb, Panel panel)
    {
        if (State.Value != state)
            throw new InvalidOperationException($"Can't {verb} Panel {panel.Node.Name} from state {State.Value}");
    }

    private CancellationTokenSource BeginRun(Panel panel)
    {
        TakeRun();
        var run = _run = new CancellationTokenSource();
        _destructionWatch = panel.Node.DestroyToken.Register(Dispose);
        return run;
    }

    private CancellationTokenSource? TakeRun()
    {
        _destructionWatch.Unregister();
        return Interlocked.Exchange(ref _run, null);
    }

    private void DeInitializeIfOwed() => Interlocked.Exchange(ref _owedDeInitialize, null)?.Invoke();
}
