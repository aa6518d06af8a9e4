/*
 * Turns the upgrades bought in a section into a slider value between 0 and 1. Initialize must run
 * before Step, as it computes the share of one upgrade; Step then queues a purchase, and a single
 * PlaySteps loop animates the queue.
 */
using Ostrel.Runtime.Configs;
using Ostrel.Runtime.Profiles;

namespace Ostrel.Runtime.UI;

/// <summary>The rank, and how much of its section has been bought. Quick purchases fill it one after another.</summary>
public sealed class StatsProgressBar(Slider progressBar, Label rankText, float animationDuration = 0.3f) : Component
{
    private PlayerProgressProfile _playerProgressProfile = null!;
    private PlayerStatsConfig _playerStatsConfig = null!;
    private float _step;
    /// <summary>
    /// Counts the step being played as well as those waiting.
    /// </summary>
    private int _animationsRunningCount;

    public bool IsAnimationRunning => _animationsRunningCount > 0;

    public void Construct(PlayerProgressProfile playerProgressProfile, PlayerStatsConfig playerStatsConfig) =>
        (_playerProgressProfile, _playerStatsConfig) = (playerProgressProfile, playerStatsConfig);

    /// <summary>Shows the current section at once.</summary>
    public void Initialize()
    {
        var section = _playerStatsConfig.GetUpgradeSection(_playerProgressProfile.CurrentUpgradeSectionIndex);
        // Without a section the step is 1, which also avoids a division by null or zero here when
        // the config has none.
        _step = 1f / (section?.UpgradesCount ?? 1);
        progressBar.Value = _step * _playerProgressProfile.UpgradesProgress.Sum(stat => stat.UpgradesCount);
    }

    public void SetRankText(string rank) => rankText.Text = rank;

    public void Step()
    {
        // Queued steps count as filled. With four upgrades and the bar at 0.5, two quick calls are
        // accepted (0.5, then 0.75), and a third is refused at 1.
        if (progressBar.Value + _step * _animationsRunningCount >= 1) return;
        // Later calls just raise the count, which the running loop works off; a second loop would
        // tween the same slider.
        if (++_animationsRunningCount == 1) PlaySteps().Forget();
    }

    private async Task PlaySteps()
    {
        while (IsAnimationRunning)
        {
            await progressBar.TweenValue(progressBar.Value + _step, animationDuration);
            // The bar may be destroyed during the wait.
            if (IsDestroyed) return;
            _animationsRunningCount--;
        }
    }
}
