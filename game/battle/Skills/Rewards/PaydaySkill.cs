using Ostrel.Runtime.Game.Battle;
using Ostrel.Runtime.Game.Modifications;
using Ostrel.Runtime.Game.Rewards;

namespace Ostrel.Runtime.Game.Skills;

/// <summary>The pay for a won battle.</summary>
public sealed class PaydaySkillData : BaseSkillData
{
    public required IResourceModifyData EndOfDayReward { get; init; }

    public override bool SuitsEnemies => false;
}

/// <summary>Adds to the rewards of every won battle.</summary>
public sealed class PaydaySkill(IBattleEventRewardsProcessor rewards)
    : SkillSystemBase<PaydaySkillData>, IBattleSkillExecutorEndBattle
{
    public Task ExecuteAsync(bool isWinner)
    {
        if (isWinner) rewards.AddReward(Data.EndOfDayReward);
        return Task.CompletedTask;
    }
}
