/*
 * Lets animation code pass parameter hashes without checking whether the designer set them: the
 * hash of the name "None" marks an unset one, for which setters do nothing and the float getter
 * returns 0.
 */
namespace Ostrel.Runtime.Utils.Animations;

/// <summary>Animator calls that skip a parameter which was left unset.</summary>
public static class AnimatorExtension
{
    /// <summary>
    /// True means that the parameter is unset and must be skipped, not that it was found.
    /// </summary>
    public static bool TryFoundNoneHashParameter(this Animator animator, int id) => id == AnimatorUtils.NoneValueHashParameter;

    public static void SetBoolWithValidateNone(this Animator animator, int id, bool value)
    {
        if (!animator.TryFoundNoneHashParameter(id)) animator.SetBool(id, value);
    }

    public static void SetTriggerWithValidateNone(this Animator animator, int id)
    {
        if (!animator.TryFoundNoneHashParameter(id)) animator.SetTrigger(id);
    }

    public static void SetFloatWithValidateNone(this Animator animator, int id, float value)
    {
        if (!animator.TryFoundNoneHashParameter(id)) animator.SetFloat(id, value);
    }

    public static float GetFloatWithValidateNone(this Animator animator, int id) =>
        animator.TryFoundNoneHashParameter(id) ? 0 : animator.GetFloat(id);

    /// <summary>In seconds, for the state that the parameters set so far lead to.</summary>
    public static float GetCurrentAnimationStateDuration(this Animator animator)
    {
        // Makes the animator act on parameters just set; without it, CurrentState could still be
        // the previous state. A clip of 1.2 seconds at speed 2 then gives 0.6.
        animator.AdvanceByZero();
        return animator.CurrentState.Clip.Length / animator.CurrentState.Speed;
    }
}
