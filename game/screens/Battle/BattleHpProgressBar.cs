/*
 * Draws health as a share on the slider and as numbers in the text, once at the start and then
 * after changes.
 */
using Ostrel.Runtime.Game.Battle;

namespace Ostrel.Runtime.UI;

/// <summary>The hero's health. Changes within a frame are drawn as one.</summary>
public sealed class BattleHpProgressBar(Slider slider, Label text, Label hpStatNameText, string hpStatNameTextId) : Component
{
    public void Initialize(IReadOnlyUnitHealth unitHealth, ILocalizer localizer)
    {
        hpStatNameText.Text = localizer.Translate(hpStatNameTextId);
        unitHealth.ChangedRxObs.DebounceFrame(1).Subscribe(_ => UpdateView(unitHealth)).DisposeWith(Node);
        // The debounced subscription draws only after a change, so the first values need a call of
        // their own.
        UpdateView(unitHealth);
    }

    private void UpdateView(IReadOnlyUnitHealth health)
    {
        // The cast keeps the fraction: 45 of 60 gives 0.75.
        slider.Value = (float)health.CurrentValue / health.MaxValue;
        text.Text = $"{health.CurrentValue.Printed()} / {health.MaxValue.Printed()}";
    }
}
