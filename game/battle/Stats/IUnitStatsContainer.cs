namespace Ostrel.Runtime.Game.Stats;

/// <summary>The stats of one unit. Asking for a stat that the unit lacks is a programming error.</summary>
public interface IReadOnlyUnitStatsContainer
{
    Observable<StatChangeData> StatChanged { get; }

    IReadOnlyDictionary<StatType, StatContainerValue> Stats { get; }

    float GetStatCurrentValue(StatType stat);
}

/// <summary>Stats that can be changed. Each change works on the current value, and none takes a stat below 0.</summary>
public interface IUnitStatsContainer : IReadOnlyUnitStatsContainer
{
    void AddAbsoluteModifier(StatType stat, float absoluteValue);

    void RemoveAbsoluteModifier(StatType stat, float absoluteValue);

    void AddPercentBuffModifier(StatType stat, float percentBuffValue);

    void RemovePercentBuffModifier(StatType stat, float percentBuffValue);
}
