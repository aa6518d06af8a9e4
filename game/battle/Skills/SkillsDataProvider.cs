namespace Ostrel.Runtime.Game.Skills;

/// <summary>Writes a skill's name in the colour of its rarity, for the dialogue.</summary>
public sealed class SkillsDataProvider(
    SkillsViewsConfig skillsViewsConfig, ILocalizer localizer, SkillsContainerConfig skillsContainerConfig)
{
    /// <summary>Null for an unknown id.</summary>
    public string? GetFormattedSkillName(string skillId) =>
        skillsContainerConfig.Find(skillId) is { } skill
            ? WrapSkillWithColor(localizer.Translate(skill.NameKey), skill.Rarity)
            : null;

    public string WrapSkillWithColor(string skillName, SkillRarity rarity) =>
        skillsViewsConfig.TryGetRarityViewData(rarity, out var view)
            ? $"<b><color=#{view.RarityInnerColor.ToHex(withAlpha: true)}>{skillName}</color></b>"
            : skillName;
}
