namespace Ostrel.Runtime.Game.Battle;

/// <summary>How a unit attacks, and how it gets to its target and back. Speeds are in world units a second.</summary>
public sealed record UnitAttackStyle(AttackType AttackType)
{
    public float SpeedForwardMoveToAttackingTarget { get; init; } = 6;

    public Easing EasingForwardMoveToAttackingTarget { get; init; }

    public float SpeedBackMoveToAttackingTarget { get; init; } = 6 * 1.2f;

    public Easing EasingBackMoveToAttackingTarget { get; init; }

    /// <summary>Seconds from the start of the move to the start of the melee clip.</summary>
    public float DelayToPlayAttackInMove { get; init; }

    /// <summary>How far in front of its target the unit stops.</summary>
    public float DistanceToMeleeAttack { get; init; }
}
