using Ostrel.Runtime.Game.Battle;
using Ostrel.Runtime.Game.Rewards;

namespace Ostrel.Runtime.Game.Skills;

/// <summary>The reward for a round.</summary>
public sealed class AddResourceForRoundSkillData : CountedRewardSkillData;

/// <summary>Pays for every round that is fought to its end, which the deciding one is not.</summary>
public sealed class AddResourceForRoundSkill(IBattleEventRewardsProcessor rewards)
    : CountedRewardSkill<AddResourceForRoundSkillData>(rewards), IBattleSkillExecutorEndOfRound
{
    public Task ExecuteAsync(int currentRound) => CountOne();
}
