using Ostrel.Runtime.Game.Battle;
using Ostrel.Runtime.Game.Modifications;
using Ostrel.Runtime.Game.Rewards;

namespace Ostrel.Runtime.Game.Skills;

/// <summary>The reward for each thing counted.</summary>
public abstract class CountedRewardSkillData : BaseSkillData
{
    public required IResourceModifyData ResourceToAdd { get; init; }

    public override bool SuitsEnemies => false;
}

/// <summary>
/// A skill that counts something and pays for each after a win. A battle that is not won carries its count over.
/// </summary>
public abstract class CountedRewardSkill<TData>(IBattleEventRewardsProcessor rewards)
    : SkillSystemBase<TData>, IBattleSkillExecutorEndBattle where TData : CountedRewardSkillData
{
    private int _count;

    public Task ExecuteAsync(bool isWinner)
    {
        for (; isWinner && _count > 0; _count--) rewards.AddReward(Data.ResourceToAdd);
        return Task.CompletedTask;
    }

    protected Task CountOne()
    {
        _count++;
        return Task.CompletedTask;
    }
}
