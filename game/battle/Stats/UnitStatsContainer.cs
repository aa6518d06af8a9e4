/*
 * Keeps one current value per stat in a dictionary, filled by SetInitialStatValues before anything
 * is read or modified. The four modifier methods turn their argument into a signed amount and end
 * in Change, which applies the floor, stores the result and then publishes it. No starting value
 * is kept beside the current one, so a removal is simply another change.
 */
using Ostrel.Runtime.Configs;

namespace Ostrel.Runtime.Game.Stats;

/// <summary>Holds a unit's stats for one battle module and publishes every change.</summary>
public sealed class UnitStatsContainer : IUnitStatsContainer, IDisposable
{
    private readonly Dictionary<StatType, StatContainerValue> _currentStats = new(4);
    private readonly Subject<StatChangeData> _statChanged = new();

    public Observable<StatChangeData> StatChanged => _statChanged;

    public IReadOnlyDictionary<StatType, StatContainerValue> Stats => _currentStats;

    public void SetInitialStatValues(IReadOnlyCollection<StatConfigValue> initialStatValues)
    {
        // Emptying first lets a container be filled again, since AddStat throws on a stat that is
        // already held. For the same reason a list that names a stat twice throws at the second
        // entry.
        _currentStats.Clear();
        foreach (var stat in initialStatValues) AddStat(stat.StatType, stat.Value);
    }

    public void SetInitialStatValues(IReadOnlyDictionary<StatType, StatContainerValue> initialStatValues)
    {
        _currentStats.Clear();
        foreach (var (stat, value) in initialStatValues) AddStat(stat, value.AbsoluteValue);
    }

    /// <summary>
    /// Throws KeyNotFoundException for a stat that was not among the initial ones. Change reads
    /// through here too, so a modifier cannot create a stat.
    /// </summary>
    public float GetStatCurrentValue(StatType stat) => _currentStats[stat].GetValue();

    public void AddAbsoluteModifier(StatType stat, float absoluteValue) => Change(stat, absoluteValue);

    public void RemoveAbsoluteModifier(StatType stat, float absoluteValue) => Change(stat, -absoluteValue);

    /// <summary>
    /// The value is a fraction of what the stat is now: 0.25 on a stat of 200 adds 50.
    /// </summary>
    public void AddPercentBuffModifier(StatType stat, float percentBuffValue) =>
        Change(stat, GetStatCurrentValue(stat) * percentBuffValue);

    public void RemovePercentBuffModifier(StatType stat, float percentBuffValue) =>
        AddPercentBuffModifier(stat, -percentBuffValue);

    public void Dispose()
    {
        _currentStats.Clear();
        _statChanged.Dispose();
    }

    private void AddStat(StatType stat, float value)
    {
        _currentStats.Add(stat, new StatContainerValue(value));
        // The delta of 0 marks a starting value. A subject does not replay, so whoever subscribes
        // after the fill must read Stats instead.
        _statChanged.OnNext(new StatChangeData(stat, value, 0));
    }

    private void Change(StatType stat, float by)
    {
        var oldValue = GetStatCurrentValue(stat);
        var newValue = Math.Max(0, oldValue + by);
        // Stored before it is published, so that a handler that reads the container sees the new
        // value.
        _currentStats[stat] = new StatContainerValue(newValue);
        // The delta is what really changed after the floor: a stat of 10 changed by -15 becomes 0
        // and publishes -10.
        _statChanged.OnNext(new StatChangeData(stat, newValue, newValue - oldValue));
    }
}
