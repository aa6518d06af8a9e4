/*
 * Hashes the name of each property into a trigger id. PuppetStates puts the same ids on its
 * transitions, so callers that use these properties stay in step if one is renamed, while a hash
 * of the old name wouldn't.
 */
namespace Plenvara.Scenes;

/// <summary>The ids of the triggers that every puppet's animator answers to.</summary>
public static class PuppetTriggers
{
    public static int Idle { get; } = Animator.Hash(nameof(Idle));

    public static int Walk { get; } = Animator.Hash(nameof(Walk));

    public static int Sprint { get; } = Animator.Hash(nameof(Sprint));

    public static int MeleeAttack { get; } = Animator.Hash(nameof(MeleeAttack));

    public static int RangedAttack { get; } = Animator.Hash(nameof(RangedAttack));

    public static int Throw { get; } = Animator.Hash(nameof(Throw));

    public static int GetHit { get; } = Animator.Hash(nameof(GetHit));

    public static int Death { get; } = Animator.Hash(nameof(Death));
}
