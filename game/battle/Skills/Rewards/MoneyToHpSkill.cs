using Ostrel.Runtime.Game.Battle;
using Ostrel.Runtime.UI.Battle.BattleResources;

namespace Ostrel.Runtime.Game.Skills;

/// <summary>The share of the run's money that comes as health.</summary>
public sealed class MoneyToHpSkillData : BaseSkillData
{
    public required float MoneyToHpPercent { get; init; }

    public override bool SuitsEnemies => false;
}

/// <summary>Heals by a share of the run's money, without spending it.</summary>
public sealed class MoneyToHpSkill(BattleWalletProvider wallet, SkillVfxFactory vfxFactory, ModifyStatVfxConfig vfxConfig)
    : HealAfterWinSkill<MoneyToHpSkillData>(vfxFactory, vfxConfig)
{
    protected override int Amount => (int)(Data.MoneyToHpPercent * wallet.GetBalance(Currency.Money)!.CurrentValue);
}
