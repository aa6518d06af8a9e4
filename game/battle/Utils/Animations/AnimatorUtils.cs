namespace Ostrel.Runtime.Utils.Animations;

/// <summary>What an animator parameter that the designer left unset looks like.</summary>
public static class AnimatorUtils
{
    public const string NONE_PARAMETER_NAME = "None";

    public static int NoneValueHashParameter { get; } = Animator.Hash(NONE_PARAMETER_NAME);
}
