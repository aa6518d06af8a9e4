using Ostrel.Runtime.Utils.Factories;

namespace Ostrel.Runtime.Game.Skills;

/// <summary>How an event puts its offer of skills together.</summary>
public interface ISelectSkillStrategy;

/// <summary>Makes offers by one strategy, as often as asked. An offer takes nothing out of the pool.</summary>
public interface ISelectSkillStrategyExecutor : IInitializableWithData<ISelectSkillStrategy>
{
    List<SkillSelectionData> SelectSkills();
}
