/*
 * Keeps a slider and a level label in step with the provider's two values for as long as the node
 * lives.
 */
using Ostrel.Runtime.Configs;
using Ostrel.Runtime.UI.Battle.BattleResources;

namespace Ostrel.Runtime.UI;

/// <summary>The hero's level, and how far he is from the next.</summary>
public sealed class BattleExpProgressBar(
    Slider slider, Label levelText, string levelTextId, Label expNameText, string expNameTextId)
    : Component
{
    public void Initialize(BattleExpProvider battleExpProvider, LevelExperienceConfig levelExperienceConfig, ILocalizer localizer)
    {
        expNameText.Text = localizer.Translate(expNameTextId);
        // The cast keeps the fraction, so 30 of 120 gives 0.25.
        battleExpProvider.CurrentExp
            .Subscribe(exp => slider.Value = (float)exp / levelExperienceConfig.ExperiencePerLevelRequired).DisposeWith(Node);
        // The index starts at 0, which shows as level 1.
        battleExpProvider.LevelIndex
            .Subscribe(index => levelText.Text = localizer.Translate(levelTextId, index + 1)).DisposeWith(Node);
    }
}
