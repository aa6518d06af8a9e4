using Ostrel.Runtime.Game.Battle;
using Ostrel.Runtime.Game.Rewards;

namespace Ostrel.Runtime.Game.Skills;

/// <summary>The reward for a kill.</summary>
public sealed class AddResourceForKilledUnitSkillData : CountedRewardSkillData;

/// <summary>Pays for every unit that its owner kills.</summary>
public sealed class AddResourceForKilledUnitSkill(IBattleEventRewardsProcessor rewards)
    : CountedRewardSkill<AddResourceForKilledUnitSkillData>(rewards), IBattleSkillExecutorKillUnitOnAttacker
{
    public Task ExecuteAsync(BaseUnit killUnit) => CountOne();
}
