namespace Ostrel.Runtime.UI;

// The light runs round the slots, ever more slowly, and stops on the one that has been won.
public sealed partial class LuckyWheelPopup
{
    /// <summary>In the order that the light passes them.</summary>
    public required IReadOnlyList<LuckyWheelSlotView> SkillSlots { get; init; }

    /// <summary>Passes over the ring, counting the last, partial one.</summary>
    public required int SpinCyclesCount { get; init; }

    public required float LastDelayToSelectedSlot { get; init; }

    /// <summary>The share of the last delay that a step takes, over the spin's progress from 0 to 1.</summary>
    public required Curve DelayToNextSlotEase { get; init; }

    public required float SelectedEffectDuration { get; init; }

    public Ease SelectedEffectEase { get; init; }

    public required float GlowEffectOpacity { get; init; }

    public Ease FadeGlowEase { get; init; }

    private async Task StartSpinAnimationAsync(int skillIndexToSelect, CancellationToken token)
    {
        var steps = skillIndexToSelect + SkillSlots.Count * (SpinCyclesCount - 1);
        var glowFade = DelayToNextSlotEase.Evaluate(0) * LastDelayToSelectedSlot * SkillSlots.Count * 0.5f;
        var wonBefore = _selectedSkills[..^1];
        for (var step = 0; step < steps; step++)
        {
            var index = step % SkillSlots.Count;
            if (wonBefore.Contains(index)) continue;

            SkillSlots[index].ShowGlowEffect(GlowEffectOpacity);
            var delay = DelayToNextSlotEase.Evaluate((float)step / Math.Max(1, steps - 1)) * LastDelayToSelectedSlot;
            if (await Wait.Seconds(delay, token).SuppressCancellation()) return;
            SkillSlots[index].FadeGlowEffect(glowFade, FadeGlowEase);
        }

        var winner = SkillSlots[skillIndexToSelect];
        winner.ShowGlowEffect(GlowEffectOpacity);
        await winner.ShowSelectedEffectAsync(SelectedEffectDuration, SelectedEffectEase, token);
    }
}
