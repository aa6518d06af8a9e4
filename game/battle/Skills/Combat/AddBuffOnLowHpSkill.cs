using Ostrel.Runtime.Game.Battle;

namespace Ostrel.Runtime.Game.Skills;

/// <summary>Below what fraction of health the power rises, and by what fraction.</summary>
public sealed class AddBuffOnLowHpSkillData : BaseSkillData
{
    public required float HpThreshold { get; init; }

    public required float PowerIncreasePercent { get; init; }
}

/// <summary>After any hit, given or taken, gives a badly hurt owner more power.</summary>
public sealed class AddBuffOnLowHpSkill
    : SkillSystemBase<AddBuffOnLowHpSkillData>, IBattleSkillExecutorAfterGotHitOnTarget, IBattleSkillExecutorAfterMadeHit
{
    public Task<BattleSkillsAttackingUnitContext> ExecuteProcessingAsync(
        BaseUnit opponent, BattleSkillsAttackingUnitContext context)
    {
        var buff = new BuffStatusEffectOnLowHpData(OwnerUnit, (decimal)Data.HpThreshold, (decimal)Data.PowerIncreasePercent);
        if (buff.IsEffectActive()) OwnerUnit.StatusEffectsContainer.AddEffect(buff);
        return Task.FromResult(context);
    }
}
