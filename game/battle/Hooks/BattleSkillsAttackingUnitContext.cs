namespace Ostrel.Runtime.Game.Battle;

/// <summary>The record of one step, riposte or thrown bottle, which the hooks read and change. A step's hits share it.</summary>
public sealed class BattleSkillsAttackingUnitContext(bool isFirstAttackInStep, AttackType attackType)
{
    /// <summary>As rolled, before skills and before a critical hit doubles it.</summary>
    public float BaseDamage { get; set; }

    /// <summary>What skills added; it is not reset between the hits of a step.</summary>
    public float AdditionalDamage { get; set; }

    public float FinalDamage { get; set; }

    public bool IsCritical { get; set; }

    /// <summary>A hook at the start of a step clears it to call the step off.</summary>
    public bool IsFirstAttackInStep { get; set; } = isFirstAttackInStep;

    public bool IsMadeRiposteAttack { get; set; }

    /// <summary>The attacks left in the step.</summary>
    public int AttacksCount { get; set; } = 1;

    public AttackType AttackType { get; } = attackType;

    public bool DoubleAttackWasMade { get; set; }

    public bool IsCanceledAttackingByShield { get; set; }
}
