/*
 * Pairs each strategy type with the executor type that builds its offers, for the base factory to
 * use.
 */
using Ostrel.Runtime.Utils.Factories;

namespace Ostrel.Runtime.Game.Skills;

/// <summary>Makes the executor of an offer's strategy.</summary>
public sealed class SelectSkillStrategyExecutorFactory(Container container)
    : BaseDataToInitializableInstanceFactory<ISelectSkillStrategy, ISelectSkillStrategyExecutor>(container)
{
    /// <summary>
    /// A new strategy needs its pair here, with an executor whose type argument is that strategy.
    /// </summary>
    protected override IReadOnlyDictionary<Type, Type> DataToInstanceMap { get; } = new Dictionary<Type, Type>
    {
        [typeof(RandomSelectSkillsByRarityStrategy)] = typeof(RandomSelectSkillsByRarityStrategyExecutor),
        [typeof(RandomSelectSkillsByWeightStrategy)] = typeof(RandomSelectSkillsByWeightStrategyExecutor),
    };
}
