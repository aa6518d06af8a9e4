using Ostrel.Runtime.Configs;
using Ostrel.Runtime.Game.Skills;

namespace Ostrel.Runtime.UI;

/// <summary>Offers the skill that rescued cats teach. Whoever shows it grants the pick.</summary>
public sealed class CatsPopup : SkillOfferPopup<SkillChooseEventData>
{
    public void SetupSkills(ISelectSkillStrategy selectSkillStrategy) => Offer(selectSkillStrategy);

    protected override SkillChooseEventData Pick(string skillId) => new(skillId, "Cats");
}
