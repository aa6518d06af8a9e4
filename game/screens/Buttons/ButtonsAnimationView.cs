/*
 * Sets a trigger on the animator and returns a task that ends when the matching clip calls back:
 * ShowAsync waits for OnShow, HideAsync for OnHide. Without that call the task waits until its
 * token is cancelled.
 */
using Ostrel.Runtime.Utils.Animations;

namespace Ostrel.Runtime.UI;

/// <summary>Plays a group of buttons in and out. Its clips end with <see cref="OnShow"/> and <see cref="OnHide"/>.</summary>
public sealed class ButtonsAnimationView(Animator animation) : Component
{
    public const string ShowTrigger = "Show";
    public const string HideTrigger = "Hide";

    private Action? _showAction;
    private Action? _hideAction;

    public Task ShowAsync(CancellationToken token = default) =>
        Play(ShowTrigger, end => _showAction += end, end => _showAction -= end, token);

    public Task HideAsync(CancellationToken token = default) =>
        Play(HideTrigger, end => _hideAction += end, end => _hideAction -= end, token);

    /// <summary>
    /// With nobody waiting the action is null, and the call does nothing.
    /// </summary>
    public void OnShow() => _showAction?.Invoke();

    public void OnHide() => _hideAction?.Invoke();

    private Task Play(string trigger, Action<Action> subscribe, Action<Action> unsubscribe, CancellationToken token)
    {
        animation.SetTrigger(trigger);
        // Advancing by no time makes the animator take the trigger now instead of at its next
        // update.
        animation.AdvanceByZero();
        return AnimationEventsUtils.WaitAnimationEventCallbackAsync(subscribe, unsubscribe, token);
    }
}
