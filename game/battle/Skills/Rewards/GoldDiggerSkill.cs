using Ostrel.Runtime.Configs;
using Ostrel.Runtime.Game.Battle;
using Ostrel.Runtime.Game.Modifications;
using Ostrel.Runtime.Game.Stats;
using Ostrel.Runtime.UI.Battle.BattleResources;

namespace Ostrel.Runtime.Game.Skills;

/// <summary>The stat that is raised, and the stat or money of which it gets a share.</summary>
public sealed class GoldDiggerSkillData : BaseSkillData, ICheckedData
{
    public required IResourceModifyData ResourceModifyData { get; init; }

    public required StatType StatToBuff { get; init; }

    public override bool SuitsEnemies => ResourceModifyData is StatModifyData;

    public IEnumerable<string> Problems() => BattleDataRules.UnitsHave(StatToBuff);
}

/// <summary>Raises a stat for the length of each battle, by a share of what its owner has when it starts.</summary>
public sealed class GoldDiggerSkill(BattleWalletProvider wallet, SkillVfxFactory vfxFactory)
    : SkillSystemBase<GoldDiggerSkillData>, IBattleSkillExecutorStartBattle, IBattleSkillExecutorEndBattle
{
    private float _currentStatModifyValue;

    public async Task ExecuteAsync()
    {
        _currentStatModifyValue = Data.ResourceModifyData switch
        {
            StatModifyData stat => OwnerUnit.StatsContainer.GetStatCurrentValue(stat.StatType) * stat.ModifyPercentValue,
            CurrencyModifyData { Currency: Currency.Money } money =>
                money.ModifyPercentValue * wallet.GetBalance(Currency.Money)!.CurrentValue,
            _ => 0,
        };
        OwnerUnit.StatsContainer.AddAbsoluteModifier(Data.StatToBuff, _currentStatModifyValue);
        if (vfxFactory.TryCreate(Data.StatToBuff, OwnerUnit.VfxRoot, out var vfx)) await vfx.PlayAsync();
    }

    public Task ExecuteAsync(bool isWinner)
    {
        OwnerUnit.StatsContainer.RemoveAbsoluteModifier(Data.StatToBuff, _currentStatModifyValue);
        _currentStatModifyValue = 0;
        return Task.CompletedTask;
    }
}
