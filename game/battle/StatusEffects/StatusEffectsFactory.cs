/*
 * Pairs each kind of effect data with the executor that StatusEffectsContainer attaches to the
 * unit.
 */
using Ostrel.Runtime.Utils.Factories;

namespace Ostrel.Runtime.Game.Battle;

/// <summary>Makes the executor of a status effect.</summary>
public sealed class StatusEffectsFactory(Container container)
    : BaseDataToInstanceFactory<BaseStatusEffectData, IStatusEffectExecutor>(container)
{
    /// <summary>
    /// A new effect needs an entry here, and its executor's type argument must fit the data class,
    /// or the cast on attaching throws.
    /// </summary>
    protected override IReadOnlyDictionary<Type, Type> DataToInstanceMap { get; } = new Dictionary<Type, Type>
    {
        [typeof(FrozenStatusEffectData)] = typeof(FrozenStatusEffectExecutor),
        [typeof(BuffStatusEffectOnLowHpData)] = typeof(BuffStatusEffectOnLowHpExecutor),
    };
}
