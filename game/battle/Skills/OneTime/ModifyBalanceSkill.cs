using Ostrel.Runtime.Game.Battle;
using Ostrel.Runtime.UI.Battle.BattleResources;

namespace Ostrel.Runtime.Game.Skills;

/// <summary>The sum that a one-time skill pays, or takes.</summary>
public sealed class ModifyBalanceSkillData : SingleTimeSkillData
{
    public required int ModifyAmount { get; init; }

    public override bool SuitsEnemies => false;
}

/// <summary>Changes the run's money, to no less than nothing.</summary>
public sealed class ModifyBalanceSkill(BattleWalletProvider wallet, SkillVfxFactory vfxFactory)
    : SingleTimeExecuteSystemBase<ModifyBalanceSkillData>
{
    protected override void SingleTimeExecute(BaseUnit unit, ModifyBalanceSkillData skillData)
    {
        // Analytics count all money from skills under one source.
        wallet.ModifyClamped(Currency.Money, skillData.ModifyAmount, CriticalMadeMoneySkill.MoneySource);
        if (vfxFactory.TryCreate(Currency.Money, unit.VfxRoot, out var vfx)) vfx.PlayAsync().Forget();
    }
}
