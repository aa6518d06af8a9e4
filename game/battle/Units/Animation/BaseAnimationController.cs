using Ostrel.Runtime.Utils.Animations;

namespace Ostrel.Runtime.Game.Battle;

/// <summary>
/// Stands between a figure and its animator: each motion is one trigger, and a trigger left unset does nothing.
/// </summary>
public abstract class BaseAnimationController(Animator animator) : Component
{
    public Animator Animator => animator;

    protected void Play(int trigger) => animator.SetTriggerWithValidateNone(trigger);
}
