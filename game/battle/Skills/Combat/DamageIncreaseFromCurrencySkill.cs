using Ostrel.Runtime.Game.Battle;
using Ostrel.Runtime.UI.Battle.BattleResources;

namespace Ostrel.Runtime.Game.Skills;

/// <summary>How often the run's money weighs on the hits, and by what share of it.</summary>
public sealed class DamageIncreaseFromCurrencySkillData : BaseSkillData
{
    public required float DamageIncreasePercent { get; init; }

    public required float ProcChance { get; init; }

    /// <summary>Only the run's money has a balance, so that is used whatever this says.</summary>
    public Currency CurrencyType { get; init; } = Currency.Money;

    public override bool SuitsEnemies => false;
}

/// <summary>In some rounds, adds a share of the run's money to every hit that its owner receives.</summary>
public sealed class DamageIncreaseFromCurrencySkill(BattleWalletProvider wallet)
    : SkillSystemBase<DamageIncreaseFromCurrencySkillData>,
        IBattleSkillExecutorStartRound,
        IBattleSkillExecutorProcessingBeforeGotDamageOnTarget,
        IBattleSkillExecutorEndOfRound
{
    private bool _procced;

    Task IBattleSkillExecutorStartRound.ExecuteAsync(int currentRound)
    {
        _procced |= GameRandom.Value < Data.ProcChance;
        return Task.CompletedTask;
    }

    public BattleSkillsAttackingUnitContext ExecuteProcessingContext(BattleSkillsAttackingUnitContext context)
    {
        if (!_procced) return context;

        var increase = Data.DamageIncreasePercent * wallet.GetBalance(Currency.Money)!.CurrentValue;
        context.AdditionalDamage += increase;
        context.FinalDamage += increase;
        return context;
    }

    Task IBattleSkillExecutorEndOfRound.ExecuteAsync(int currentRound)
    {
        _procced = false;
        return Task.CompletedTask;
    }
}
