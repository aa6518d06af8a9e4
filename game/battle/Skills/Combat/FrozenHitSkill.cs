using Ostrel.Runtime.Game.Battle;

namespace Ostrel.Runtime.Game.Skills;

/// <summary>The chance of freezing, and the freeze.</summary>
public sealed class FrozenHitSkillData : BaseSkillData
{
    public float ActivateChance { get; init; } = 0.2f;

    public required FrozenStatusEffectData FrozenStatusEffectData { get; init; }
}

/// <summary>May freeze the target of a hit that is neither critical nor stopped by a shield.</summary>
public sealed class FrozenHitSkill : SkillSystemBase<FrozenHitSkillData>, IBattleSkillExecutorBeforeMadeDamageOnAttacker
{
    public void Execute(BaseUnit attackTarget, BattleSkillsAttackingUnitContext context)
    {
        if (context.IsCritical || context.IsCanceledAttackingByShield) return;

        if (GameRandom.Value < Data.ActivateChance)
            attackTarget.StatusEffectsContainer.AddEffect(Data.FrozenStatusEffectData.Copy());
    }
}
