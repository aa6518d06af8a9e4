namespace Ostrel.Runtime.Game.Skills;

/// <summary>An offer in which each skill's rarity decides how likely it is.</summary>
public sealed class RandomSelectSkillsByWeightStrategy : ISelectSkillStrategy
{
    public required int SkillsCount { get; init; }

    public required SkillsDropConfig SkillsDropConfig { get; init; }
}

/// <summary>Asks the player's pool for a weighted offer.</summary>
public sealed class RandomSelectSkillsByWeightStrategyExecutor(PlayerAvailableSkillsProvider skillsProviderService)
    : BaseSelectSkillStrategyExecutor<RandomSelectSkillsByWeightStrategy>
{
    public override List<SkillSelectionData> SelectSkills() =>
        skillsProviderService.GetRandomSkillsByDropConfig(SelectSkillStrategy.SkillsDropConfig, SelectSkillStrategy.SkillsCount);
}
