/*
 * Writes the stat's current value first, then follows the container's changes, filtered down to
 * its own stat type.
 */
using Ostrel.Runtime.Game.Stats;

namespace Ostrel.Runtime.UI;

/// <summary>One of the hero's stats, rounded up.</summary>
public sealed class BattlePureStatProgressBar(StatType statType, Label counter, Label statNameText, string statNameTextId)
    : Component
{
    public void Initialize(IReadOnlyUnitStatsContainer statContainer, ILocalizer localizer)
    {
        statNameText.Text = localizer.Translate(statNameTextId);
        SetStatValue(statContainer.GetStatCurrentValue(statType));
        statContainer.StatChanged.Where(change => change.Type == statType)
            .Subscribe(change => SetStatValue(change.NewValue)).DisposeWith(Node);
    }

    /// <summary>
    /// Rounding up turns 12.1 into 13 and keeps a small rest such as 0.2 from showing as 0.
    /// </summary>
    private void SetStatValue(float value) => counter.Text = ((int)MathF.Ceiling(value)).Printed();
}
