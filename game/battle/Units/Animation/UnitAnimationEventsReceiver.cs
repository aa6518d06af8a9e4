/*
 * The public Do and Clip methods are the entry points for the clips, and each raises one C# event.
 * Code can subscribe to an event for good, or await a single occurrence through a Wait method. The
 * events keep no memory, so a wait that begins after its event was raised misses it and must be
 * started in time.
 */
using Ostrel.Runtime.Utils.Animations;

namespace Ostrel.Runtime.Game.Battle;

/// <summary>
/// Turns the events of a unit's clips into events for code. A template's own reactions, such as sounds, subscribe when it is
/// built, and so run before the unit's.
/// </summary>
public sealed class UnitAnimationEventsReceiver : Component
{
    public event Action? ApplyDamage;

    public event Action? DeathAnimationFinished;

    public event Action? DeathAnimationStarted;

    /// <summary>
    /// Shared by melee and ranged attacks: BaseUnit completes its melee waiter on the end of the
    /// clip, and awaits the same event directly for a ranged attack.
    /// </summary>
    public event Action? AttackAnimationFinished;

    public event Action? SpawnProjectileAnimation;

    public event Action? GetHitAnimationFinished;

    public event Action? GetHitAnimation;

    public event Action? ApplyThrow;

    /// <summary>
    /// Without subscribers this does nothing. Handlers run one after another in the order they
    /// subscribed, within this call, and one that throws keeps the later ones from running.
    /// </summary>
    public void DoApplyDamage() => ApplyDamage?.Invoke();

    public void DoApplyThrow() => ApplyThrow?.Invoke();

    public void DoSpawnProjectileAnimation() => SpawnProjectileAnimation?.Invoke();

    public void AttackClipFinished() => AttackAnimationFinished?.Invoke();

    public void GetHitClip() => GetHitAnimation?.Invoke();

    public void GetHitClipFinished() => GetHitAnimationFinished?.Invoke();

    public void DeathClipStarted() => DeathAnimationStarted?.Invoke();

    public void DeathClipFinished() => DeathAnimationFinished?.Invoke();

    /// <summary>
    /// An event cannot be passed as a value, so the helper gets one lambda to subscribe and one to
    /// unsubscribe. Both must name the same event, or the callback stays attached.
    /// </summary>
    public Task WaitApplyThrow(CancellationToken token) => AnimationEventsUtils.WaitAnimationEventCallbackAsync(
        callback => ApplyThrow += callback, callback => ApplyThrow -= callback, token);

    public Task WaitSpawnProjectileAnimation(CancellationToken token) => AnimationEventsUtils.WaitAnimationEventCallbackAsync(
        callback => SpawnProjectileAnimation += callback, callback => SpawnProjectileAnimation -= callback, token);

    /// <summary>
    /// Serves the ranged attack, where the wait starts right after the trigger. Melee uses a waiter
    /// armed before its clip, which may end before anyone waits.
    /// </summary>
    public Task WaitAttackAnimationFinished(CancellationToken token) => AnimationEventsUtils.WaitAnimationEventCallbackAsync(
        callback => AttackAnimationFinished += callback, callback => AttackAnimationFinished -= callback, token);

    public Task WaitGetHitAnimationFinished(CancellationToken token) => AnimationEventsUtils.WaitAnimationEventCallbackAsync(
        callback => GetHitAnimationFinished += callback, callback => GetHitAnimationFinished -= callback, token);
}
