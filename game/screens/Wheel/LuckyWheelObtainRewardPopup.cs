/*
 * Announces a won skill with two texts and its card. LuckyWheelPopup loads the panel, calls
 * SetupData and waits for it to hide; Construct must have run before SetupData. DeInitialize
 * returns the card to its pool.
 */
using Ostrel.Runtime.Game.Skills;

namespace Ostrel.Runtime.UI;

/// <summary>Shows the card of a skill that the wheel has landed on. Both of its texts take the rarity's name.</summary>
public sealed class LuckyWheelObtainRewardPopup : Panel
{
    private SkillsViewsConfig _skillsViewsConfig = null!;
    private SkillView.Factory _skillViewFactory = null!;
    private SkillView? _skillView;

    public required Node SkillViewRoot { get; init; }

    public required Label Header { get; init; }

    public required string HeaderKey { get; init; }

    public required Label SubHeader { get; init; }

    public required string SubHeaderKey { get; init; }

    public void Construct(SkillsViewsConfig skillsViewsConfig, SkillView.Factory skillViewFactory) =>
        (_skillsViewsConfig, _skillViewFactory) = (skillsViewsConfig, skillViewFactory);

    public void SetupData(SkillSelectionData skill)
    {
        // Without view data for the rarity there is no name to put in the texts, so they stay
        // unchanged and no card is made.
        if (!_skillsViewsConfig.TryGetRarityViewData(skill.SkillData.Rarity, out var look)) return;

        var rarity = Localizer.Translate(look.RarityNameKey);
        Header.Text = Localizer.Translate(HeaderKey, rarity);
        SubHeader.Text = Localizer.Translate(SubHeaderKey, rarity);
        _skillView = _skillViewFactory.Create(SkillViewRoot, skill.SkillData);
    }

    protected override void DeInitialize()
    {
        _skillView?.DeSpawn();
        // Forgotten so that another DeInitialize cannot despawn the card twice.
        _skillView = null;
        base.DeInitialize();
    }
}
