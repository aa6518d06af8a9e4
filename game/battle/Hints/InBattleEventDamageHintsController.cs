/*
 * Subscribes to the health of the units given at battle start and turns their external changes
 * into numbers. Each InitializeOnBattleStart needs a CleanupOnBattleEnd before the next, or a unit
 * passed twice shows each change twice.
 */
namespace Ostrel.Runtime.Game.Battle;

/// <summary>Shows every blow and every heal of a battle as a number over the unit that takes it.</summary>
public sealed class InBattleEventDamageHintsController(InBattleEventDamageHintsConfig config, HintViewsFactory hintViewsFactory)
{
    private readonly CompositeDisposable _compositeDisposable = new(5);

    public void InitializeOnBattleStart(IReadOnlyList<BaseUnit> units)
    {
        foreach (var unit in units) _compositeDisposable.Add(unit.Health.ChangedRxObs.Subscribe(unit, OnUnitHealthChanged));
    }

    /// <summary>
    /// Clear, unlike Dispose, leaves the collection usable for the next battle.
    /// </summary>
    public void CleanupOnBattleEnd() => _compositeDisposable.Clear();

    private void OnUnitHealthChanged(HealthChangeData change, BaseUnit unit)
    {
        if (change.IsExternal) ShowHint(unit, change.Delta, change.HealthChangeType == HealthChangeType.ExternalCriticalChange);
    }

    private void ShowHint(BaseUnit unit, float delta, bool isCrit)
    {
        // The sign is tested first, so a critical heal keeps the heal colour but still gets the
        // critical scale. A change of 0 takes a damage colour.
        var color = delta > 0 ? config.HealColor : isCrit ? config.CriticalDamageColor : config.DamageColor;
        var scale = isCrit ? config.CriticalDamageScale : 1;
        var spots = unit.HintViewPositionProvider;
        hintViewsFactory.CreateTextHintView(config.HintViewId, delta, color, scale, spots.GetNextPosition(), spots.ItemsRoot);
    }
}
