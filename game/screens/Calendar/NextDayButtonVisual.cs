/*
 * Drives the calendar's animator and reports when a look has been reached. The Show methods pick a
 * mesh or a trigger, and AnimateTo keeps IsAnimating true while the animation runs, then records
 * the new VisualState. The clips set the pace: between its steps an animation waits for signals
 * from the events receiver. Construct has to come before a luck animation with sound, which plays
 * through the audio service.
 */
using Ostrel.Runtime.Utils.Extensions;

namespace Ostrel.Runtime.UI;

/// <summary>The calendar's looks: closed on "next day", or opened on the page of a fight or of the day's luck.</summary>
public sealed class NextDayButtonVisual(Animator animator, NextDayButtonAnimationEventsReceiver eventsReceiver) : Component
{
    public const string EventNormalParam = "EventNormal";
    public const string EventLuckParam = "EventLuck";
    public const string ScaleToIdleParam = "ScaleToIdle";
    public const string BackToIdleParam = "BackToIdle";
    public const string InstantIdleParam = "InstantIdle";
    public const string InstantStateParam = "InstantState";
    public const string BlendOpeningParam = "BlendOpening";

    private readonly ReactiveProperty<bool> _isAnimating = new();
    private AudioService _audioService = null!;
    /// <summary>
    /// The event mesh shown last, kept so that the next one can replace it; null until the first
    /// ShowMesh.
    /// </summary>
    private Node? _shownMesh;

    /// <summary>The look that was last reached.</summary>
    public enum State { None, NextDay, Battle, Normal, Luck }

    public float DelayInUpScaleSeconds { get; init; } = 0.5f;
    public required Node NextDayButtonObject { get; init; }
    public required IReadOnlyList<LuckEventButtonViewData> EventButtonViewData { get; init; }
    public required Node BattleEventInProgressMesh { get; init; }
    public required ParticleSystem ClickParticleSystem { get; init; }

    public ReadOnlyReactiveProperty<bool> IsAnimating => _isAnimating;

    public State VisualState { get; private set; }

    public void Construct(AudioService audioService) => _audioService = audioService;

    public async Task ShowNextDayButton(bool instantShow)
    {
        NextDayButtonObject.IsActive = true;
        animator.SetTrigger(instantShow ? InstantIdleParam : BackToIdleParam);
        if (!instantShow) await AnimateTo(State.NextDay, () => WaitFor(eventsReceiver.IdleRx));
    }

    public Task ShowFightProgressButton(bool instantChangeButtonState)
    {
        ShowMesh(BattleEventInProgressMesh);
        return AnimateTo(State.Battle, () => ShowNormalEventButton(instantChangeButtonState));
    }

    public Task ShowLuckEventButton(EventLuckType eventLuckType, bool instantShow)
    {
        // A luck type without view data ends here with a completed task, before the mesh, the
        // particles or the state are touched.
        if (EventButtonViewData.FirstOrDefault(view => view.EventLuckType == eventLuckType) is not { } look)
            return Task.CompletedTask;

        ShowMesh(look.Mesh);
        ClickParticleSystem.Play();
        // Normal luck opens the list page just as a fight does; the other types go through the
        // luck page first and bring their own particles.
        return eventLuckType == EventLuckType.Normal
            ? AnimateTo(State.Normal, () => ShowNormalEventButton(instantShow))
            : AnimateTo(State.Luck, () => ShowSpecificLuckAnimation(look.ParticleSystem, instantShow));
    }

    /// <summary>
    /// Takes a function, not a running task, so that IsAnimating is already true when the opening
    /// starts. VisualState is set before IsAnimating falls, so whoever reacts to the fall reads the
    /// new state.
    /// </summary>
    private async Task AnimateTo(State state, Func<Task> animation)
    {
        _isAnimating.Value = true;
        await animation();
        VisualState = state;
        _isAnimating.Value = false;
    }

    private async Task ShowNormalEventButton(bool instantShow)
    {
        if (!StartOpening(EventNormalParam, instantShow)) return;

        await WaitFor(eventsReceiver.CalendarListOpenedRx);
        animator.SetBool(EventNormalParam, false);
    }

    /// <summary>
    /// The order is: luck page open, sound and particles, list open, a pause, then the scale back
    /// to idle. The waits must follow the order in which the clip raises its events, since a signal
    /// that has already passed would not come again.
    /// </summary>
    private async Task ShowSpecificLuckAnimation(ParticleSystem? particles, bool instantShow)
    {
        if (!StartOpening(EventLuckParam, instantShow)) return;

        await WaitFor(eventsReceiver.CalendarLuckOpenedRx);
        // The sound sits on the particles' own node, so a look without particles is silent too. It
        // is not awaited and does not hold up the clip.
        if (particles?.Node.Get<AudioInvoker>() is { } sound)
            _audioService.PlaySound(sound.Key, null, sound.FromBeginning).Forget();
        particles?.Play();

        await WaitFor(eventsReceiver.CalendarListOpenedRx);
        animator.SetBool(EventLuckParam, false);

        await Wait.Seconds(DelayInUpScaleSeconds, Node.DestroyToken);
        animator.SetTrigger(ScaleToIdleParam);
        await WaitFor(eventsReceiver.ScaleRx);
    }

    /// <summary>False when the page is open at once, with no clip to wait for.</summary>
    private bool StartOpening(string opening, bool isInstant)
    {
        // Neither the blend nor the opening bool is set here, and the caller skips its waits, yet
        // AnimateTo still records the state.
        if (isInstant)
        {
            animator.SetTrigger(InstantStateParam);
            return false;
        }

        // The random blend is in place before the bool starts the opening.
        animator.SetFloat(BlendOpeningParam, GameRandom.Range(0f, 1f));
        animator.SetBool(opening, true);
        return true;
    }

    private void ShowMesh(Node mesh)
    {
        // Off before on, so that showing the same mesh twice leaves it active.
        _shownMesh?.IsActive = false;
        (_shownMesh = mesh).IsActive = true;
    }

    private Task WaitFor(Observable<Unit> clipEvent) => clipEvent.WaitForEvent(Node.DestroyToken);
}
