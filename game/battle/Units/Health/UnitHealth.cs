/*
 * Keeps a unit's current and maximum health and announces each change. The maximum comes only from
 * MaxHealth stat changes, while damage, healing and the starting value all pass through Set, which
 * clamps before it publishes.
 */
using Ostrel.Runtime.Game.Stats;

namespace Ostrel.Runtime.Game.Battle;

/// <summary>A whole number from 0 to the unit's MaxHealth stat. Raising the maximum does not heal.</summary>
public sealed class UnitHealth : IUnitHealth, IDisposable
{
    private readonly Subject<HealthChangeData> _changedRxObs = new();
    private readonly IDisposable _maxHpDisposable;

    public UnitHealth(IReadOnlyUnitStatsContainer stats) =>
        _maxHpDisposable = stats.StatChanged.Where(change => change.Type == StatType.MaxHealth).Subscribe(OnMaxHpChanged);

    public int CurrentValue { get; private set; }

    public int MaxValue { get; private set; }

    public Observable<HealthChangeData> ChangedRxObs => _changedRxObs;

    public void Modify(int delta, HealthChangeType healthChangeType)
    {
        // A zero delta publishes nothing. The sum is made in long so that extreme values cannot
        // wrap round before the clamp.
        if (delta != 0) Set((long)CurrentValue + delta, delta, healthChangeType);
    }

    /// <summary>The stats come first: until then the maximum is 0.</summary>
    public void SetInitialValue(int value) => Set(value, 0, HealthChangeType.Initialize);

    public void Dispose()
    {
        _changedRxObs.Dispose();
        _maxHpDisposable.Dispose();
    }

    private void OnMaxHpChanged(StatChangeData change)
    {
        // The maximum is updated first because Set clamps to it. At 90 health, a drop from 100 to
        // 80 gives 80 with a delta of -10; a rise to 120 keeps 90 with a delta of 0, but is still
        // published so that the bar can redraw its ratio.
        MaxValue = Math.Max(0, (int)change.NewValue);
        Set(CurrentValue, Math.Min(0, MaxValue - CurrentValue), HealthChangeType.ChangedByMaxHealth);
    }

    private void Set(long value, int delta, HealthChangeType type)
    {
        CurrentValue = (int)Math.Clamp(value, 0, MaxValue);
        _changedRxObs.OnNext(new HealthChangeData(CurrentValue, delta, type));
    }
}
