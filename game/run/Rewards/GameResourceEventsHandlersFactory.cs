/*
 * Supplies the base factory with a table that leads from the concrete type of a choice record to
 * the type of the handler that applies it.
 */
using Ostrel.Runtime.Configs;
using Ostrel.Runtime.Utils.Factories;

namespace Ostrel.Runtime.Game.Rewards;

/// <summary>Makes the handler for a kind of choice record.</summary>
public sealed class GameResourceEventsHandlersFactory(Container container)
    : BaseDataToInstanceFactory<BaseEventChooseData, IGameResourceEventHandler>(container)
{
    /// <summary>
    /// Each handler must accept its key's type. BaseGameResourceEventHandler tests a record against
    /// its own T, so a mismatched pair would do nothing instead of throwing.
    /// </summary>
    protected override IReadOnlyDictionary<Type, Type> DataToInstanceMap { get; } = new Dictionary<Type, Type>
    {
        [typeof(CurrencyChooseEventData)] = typeof(CurrencyChooseGameResourceEventHandler),
        [typeof(ExperienceChooseEventData)] = typeof(ExperienceChooseGameResourceEventHandler),
        [typeof(HpChooseEventData)] = typeof(HpChooseGameResourceEventHandler),
        [typeof(StatChooseEventData)] = typeof(StatChooseGameResourceEventHandler),
        [typeof(TextChooseEventData)] = typeof(TextChooseGameResourceEventHandler),
        [typeof(SkillChooseEventData)] = typeof(SkillChooseGameResourceEventHandler),
    };
}
