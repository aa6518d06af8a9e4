namespace Ostrel.Runtime.Game.Battle;

/// <summary>A unit's health, for those who show it.</summary>
public interface IReadOnlyUnitHealth
{
    int CurrentValue { get; }

    int MaxValue { get; }

    Observable<HealthChangeData> ChangedRxObs { get; }
}

/// <summary>A unit's health, for those who hurt or heal it.</summary>
public interface IUnitHealth : IReadOnlyUnitHealth
{
    void Modify(int delta, HealthChangeType healthChangeType);
}
