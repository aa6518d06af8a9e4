/*
 * Keeps live conditions by SystemId, so data objects with equal ids get the same instance.
 * GetCondition returns the live one or has the factory make it, and CreateCondition subscribes to
 * its completion before storing it. End, run by that subscription or by Dispose, removes the entry
 * and disposes both parts; a later request for the id makes a new condition.
 */
using Ostrel.Runtime.Utils.Factories;

namespace Ostrel.Runtime.Game.Conditions;

/// <summary>Makes conditions on demand, shares each among all who ask for it, and ends it a second after it is met.</summary>
public sealed class GameConditionsController(Container container) : IDisposable
{
    private static readonly TimeSpan ConditionDisposeDelay = TimeSpan.FromSeconds(1);

    private readonly Dictionary<string, (ICondition Condition, IDisposable Sub)> _activeConditions = [];
    private readonly ConditionsFactory _factory = new(container);

    public ReadOnlyReactiveProperty<bool>? ObserveCondition(IConditionData data) => GetCondition(data)?.IsCompleted;

    /// <summary>Null when no kind of condition serves the data.</summary>
    public IReadOnlyCondition? GetCondition(IConditionData data) =>
        _activeConditions.TryGetValue(data.SystemId, out var live) ? live.Condition : CreateCondition(data);

    public void Dispose()
    {
        // Copies the ids first, because End removes entries from the dictionary.
        foreach (var id in _activeConditions.Keys.ToList()) End(id);
    }

    private ICondition? CreateCondition(IConditionData data)
    {
        if (!_factory.TryCreate(data, out var condition)) return null;

        // The delay also serves a condition that is already met when created: it is stored below
        // before End looks for it.
        var ending =
            condition.IsCompleted.Where(met => met).Take(1).Delay(ConditionDisposeDelay).Subscribe(_ => End(data.SystemId));
        _activeConditions[data.SystemId] = (condition, ending);
        return condition;
    }

    private void End(string systemId)
    {
        // Removing the entry first makes a second End for the same id do nothing.
        if (!_activeConditions.Remove(systemId, out var live)) return;

        live.Sub.Dispose();
        live.Condition.Dispose();
    }

    /// <summary>The kinds of condition there are.</summary>
    private sealed class ConditionsFactory(Container container)
        : BaseDataToInitializableInstanceFactory<IConditionData, ICondition>(container)
    {
        protected override IReadOnlyDictionary<Type, Type> DataToInstanceMap { get; } = new Dictionary<Type, Type>
        {
            [typeof(CompositeConditionData)] = typeof(CompositeCondition),
        };
    }
}
