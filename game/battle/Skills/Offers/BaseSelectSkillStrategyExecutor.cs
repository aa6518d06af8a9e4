/*
 * Holds a typed strategy, which Initialize must set before a derived SelectSkills reads it.
 */
namespace Ostrel.Runtime.Game.Skills;

/// <summary>Keeps the strategy for its executor.</summary>
public abstract class BaseSelectSkillStrategyExecutor<T> : ISelectSkillStrategyExecutor where T : class, ISelectSkillStrategy
{
    protected T SelectSkillStrategy { get; private set; } = null!;

    /// <summary>
    /// Data of another type leaves the earlier strategy in place.
    /// </summary>
    public void Initialize(ISelectSkillStrategy data) => SelectSkillStrategy = data as T ?? SelectSkillStrategy;

    public abstract List<SkillSelectionData> SelectSkills();
}
