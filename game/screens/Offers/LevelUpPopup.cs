/*
 * Configures the rerolling offer from a level-up event's config and reports rerolls to analytics.
 * Setup passes the strategy, cost and ad spot to the base class, which runs the offer and calls
 * back into Pick and OnRerolled.
 */
using Ostrel.Runtime.AnalyticsEvents;
using Ostrel.Runtime.Configs;
using Ostrel.Runtime.Game.Rewards;
using Ostrel.Runtime.Game.Skills;

namespace Ostrel.Runtime.UI;

/// <summary>Offers the skill of a new level. Whoever shows it grants the pick.</summary>
public sealed class LevelUpPopup : RerollingOfferPopup<SkillChooseEventData>
{
    private AnalyticsService _analyticsService = null!;

    public void Construct(AnalyticsService analyticsService) => _analyticsService = analyticsService;

    public void Setup(LevelUpEventConfig eventConfig, GameResourceEventsExecutor resourceEventsExecutor)
    {
        ResourceEventsExecutor = resourceEventsExecutor;
        // Null makes SetupOffer hide the ad button and skip its subscription.
        var adsSpot = eventConfig.HasRerollAds ? eventConfig.RerollAdsSpot.ToString() : null;
        SetupOffer(eventConfig.SelectSkillStrategy, eventConfig.RerollResourceCost, adsSpot);
    }

    protected override SkillChooseEventData Pick(string skillId) => new(skillId, "LevelUp");

    /// <summary>
    /// Runs for rerolls but not for the first offer, and logs the ids of the new skills.
    /// </summary>
    protected override void OnRerolled(string rerollType, List<SkillSelectionData> skills) =>
        _analyticsService.LogEvent(new RerollEvent(rerollType, skills.ConvertAll(skill => skill.SkillData.ID)));
}
