/*
 * Applies choice records by passing each to a handler for its exact class, created by the factory
 * on first use and then cached. AggregateRewards changes nothing in the run: it reads the current
 * balance and stats and returns a new list of merged records, which a caller can pass to Execute.
 */
using Ostrel.Runtime.Configs;
using Ostrel.Runtime.Game.Battle;
using Ostrel.Runtime.UI.Battle.BattleResources;

namespace Ostrel.Runtime.Game.Rewards;

/// <summary>The one way by which choice records change the run. A record that cannot be applied is skipped.</summary>
public sealed class GameResourceEventsExecutor(
    GameResourceEventsHandlersFactory resourceEventsHandlersFactory,
    BattleWalletProvider battleWalletProvider,
    ILazyPlayerInstanceProvider lazyPlayerInstanceProvider)
{
    private readonly Dictionary<Type, IGameResourceEventHandler> _handlerCacheByEventType = [];

    /// <summary>
    /// False also when no handler exists for the record's class.
    /// </summary>
    public bool CanExecute(BaseEventChooseData record) => HandlerOf(record)?.CanExecute(record) ?? false;

    public void Execute(BaseEventChooseData record) => HandlerOf(record)?.Execute(record);

    public void Execute(IReadOnlyList<BaseEventChooseData> records)
    {
        foreach (var record in records) Execute(record);
    }

    /// <summary>Sums money, experience and each stat into one absolute record apiece, and drops every other kind.</summary>
    public List<BaseEventChooseData> AggregateRewards(IReadOnlyList<BaseEventChooseData> records)
    {
        List<BaseEventChooseData> merged = [];

        // Read once, so that percent records all refer to the same balance and do not compound.
        var balance = battleWalletProvider.GetBalance(Currency.Money)!.CurrentValue;
        var money = records.OfType<CurrencyChooseEventData>().Where(record => record.Currency == Currency.Money).ToList();
        if (money.Count > 0)
            merged.Add(new CurrencyChooseEventData(Currency.Money, false, Total(money, record => record.AmountAt(balance))));

        var experience = records.OfType<ExperienceChooseEventData>().Sum(record => record.Value);
        // Experience that sums to zero yields no record, whereas money yields one whenever a money
        // record was present, even if the total is zero.
        if (experience > 0) merged.Add(new ExperienceChooseEventData(experience));

        var player = lazyPlayerInstanceProvider.PlayerInstance;
        var stats = records.OfType<StatChooseEventData>()
            .Where(record => StatChooseGameResourceEventHandler.Fits(record, player));
        foreach (var stat in stats.GroupBy(record => record.StatType))
        {
            var current = player.StatsContainer.GetStatCurrentValue(stat.Key);
            // Percent values are fractions of the current stat: with 100 now, a percent record of
            // 0.1 and an absolute 5 give 10 + 5 = 15.
            var gain = Total(stat, record => record.IsValuePercent ? current * record.Value : record.Value);
            merged.Add(new StatChooseEventData(stat.Key, false, gain));
        }

        return merged;
    }

    // Enumerable.Sum would add them up as doubles, and the total is truncated later.
    private static float Total<T>(IEnumerable<T> records, Func<T, float> amountOf) =>
        records.Aggregate(0f, (sum, record) => sum + amountOf(record));

    private IGameResourceEventHandler? HandlerOf(BaseEventChooseData record)
    {
        if (_handlerCacheByEventType.TryGetValue(record.GetType(), out var handler)) return handler;

        // The handler made for one record serves later records of that class, so it must not keep
        // this record's values. A failed creation is not cached and is tried again next time.
        if (resourceEventsHandlersFactory.TryCreate(record, out handler)) _handlerCacheByEventType[record.GetType()] = handler;
        return handler;
    }
}
