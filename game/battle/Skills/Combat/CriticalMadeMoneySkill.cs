/*
 * Acts on critical hits from both sides: one that the owner makes adds money to the run's wallet
 * and plays an effect, and one that the owner receives has its final damage recomputed.
 */
using Ostrel.Runtime.Game.Battle;
using Ostrel.Runtime.UI.Battle.BattleResources;

namespace Ostrel.Runtime.Game.Skills;

/// <summary>What a critical hit pays, and the factor on those that the owner receives.</summary>
public sealed class CriticalMadeMoneyData : BaseSkillData
{
    public required int CashToAdd { get; init; }

    public required float AdditionalCritMultiplier { get; init; }

    public override bool SuitsEnemies => false;
}

/// <summary>Pays for the critical hits its owner makes, and changes those its owner receives.</summary>
public sealed class CriticalMadeMoneySkill(BattleWalletProvider wallet, SkillVfxFactory vfxFactory)
    : SkillSystemBase<CriticalMadeMoneyData>,
        IBattleSkillExecutorProcessingBeforeGotDamageOnTarget,
        IBattleSkillExecutorAfterMadeDamageByAttacker
{
    internal static SourceData MoneySource => new("Add money from skill", "CriticalMadeMoneySkill", CustomId: null);

    public BattleSkillsAttackingUnitContext ExecuteProcessingContext(BattleSkillsAttackingUnitContext context)
    {
        var multiplier = Data.AdditionalCritMultiplier * CommonBattleConstants.CRIT_MULTIPLIER;
        // Replaces FinalDamage, so an earlier change survives only if it is also in
        // AdditionalDamage, which is not multiplied. Base 100, addition 10 and multiplier 1.5 give
        // 160.
        if (context.IsCritical) context.FinalDamage = context.AdditionalDamage + context.BaseDamage * multiplier;
        return context;
    }

    public async Task ExecuteAsync(float damageValue, bool isCritical)
    {
        if (!isCritical) return;

        // Paid before the effect, so the money does not depend on whether one can be created.
        wallet.Modify(Currency.Money, Data.CashToAdd, MoneySource);
        if (vfxFactory.TryCreate(Currency.Money, OwnerUnit.VfxRoot, out var vfx)) await vfx.PlayAsync();
    }
}
