/*
 * Rolls after a hit on the owner and, on success, marks the context and shows a hint.
 */
using Ostrel.Runtime.Game.Battle;

namespace Ostrel.Runtime.Game.Skills;

/// <summary>The chance of striking back.</summary>
public sealed class RiposteSkillData : BaseSkillData
{
    public required float Chance { get; init; }
}

/// <summary>May answer a hit with one of its own.</summary>
public sealed class RiposteSkill(AttackAnnouncerHintsController announcer)
    : SkillSystemBase<RiposteSkillData>, IBattleSkillExecutorAfterGotHitOnTarget
{
    public Task<BattleSkillsAttackingUnitContext> ExecuteProcessingAsync(
        BaseUnit unitDamageMaker, BattleSkillsAttackingUnitContext context)
    {
        if (GameRandom.Value < Data.Chance)
        {
            // This only requests the counterattack: no damage is dealt here, so the code that
            // receives the context has to act on the flag.
            context.IsMadeRiposteAttack = true;
            announcer.ShowCounterAttackAnnouncerHint(OwnerUnit);
        }

        return Task.FromResult(context);
    }
}
