using Ostrel.Runtime.Configs;
using Ostrel.Runtime.Game.Rewards;
using Ostrel.Runtime.Game.Skills;

namespace Ostrel.Runtime.UI;

/// <summary>Offers the skill in a boss's chest. It grants the pick itself, and answers its id.</summary>
public sealed class BossChestPopup : RerollingOfferPopup<string>
{
    public void Construct(GameResourceEventsExecutor resourceEventsExecutor) => ResourceEventsExecutor = resourceEventsExecutor;

    public void SetupData(
        ISelectSkillStrategy selectSkillStrategy, string rerollAdsSpotButtonName, BaseEventChooseData rerollResourceCost) =>
        SetupOffer(selectSkillStrategy, rerollResourceCost, rerollAdsSpotButtonName);

    protected override string Pick(string skillId)
    {
        ResourceEventsExecutor.Execute(new SkillChooseEventData(skillId, "BossChest"));
        return skillId;
    }
}
