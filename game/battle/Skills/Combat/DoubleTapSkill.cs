/*
 * Rolls after a hit that the owner makes and, on success, raises the attack count in the shared
 * context and shows a hint.
 */
using Ostrel.Runtime.Game.Battle;

namespace Ostrel.Runtime.Game.Skills;

/// <summary>The chance of a second attack.</summary>
public sealed class DoubleTapSkillData : BaseSkillData
{
    public float ActivateChance { get; init; } = 0.2f;
}

/// <summary>May grant one more attack in a step.</summary>
public sealed class DoubleTapSkill(AttackAnnouncerHintsController announcer)
    : SkillSystemBase<DoubleTapSkillData>, IBattleSkillExecutorAfterMadeHit
{
    public Task<BattleSkillsAttackingUnitContext> ExecuteProcessingAsync(
        BaseUnit targetUnit, BattleSkillsAttackingUnitContext context)
    {
        // The flag stays set in the context, so one context gains at most one attack here, however
        // often it comes back.
        if (!context.DoubleAttackWasMade && GameRandom.Value <= Data.ActivateChance)
        {
            context.DoubleAttackWasMade = true;
            context.AttacksCount++;
            announcer.ShowDoubleAttackAnnouncerHint(OwnerUnit);
        }

        return Task.FromResult(context);
    }
}
