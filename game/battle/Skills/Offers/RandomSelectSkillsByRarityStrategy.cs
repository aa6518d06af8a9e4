namespace Ostrel.Runtime.Game.Skills;

/// <summary>An offer of so many skills of one rarity and so many of another.</summary>
public sealed class RandomSelectSkillsByRarityStrategy : ISelectSkillStrategy
{
    public required IReadOnlyList<SkillRandomRequest> SkillsRequested { get; init; }
}

/// <summary>One line of such an offer.</summary>
public sealed record SkillRandomRequest(int SkillsCount, SkillRarity Rarity)
{
    public SkillRandomRequest() : this(0, SkillRarity.Common) { }
}

/// <summary>Asks the player's pool for an offer by rarity.</summary>
public sealed class RandomSelectSkillsByRarityStrategyExecutor(PlayerAvailableSkillsProvider skillsProviderService)
    : BaseSelectSkillStrategyExecutor<RandomSelectSkillsByRarityStrategy>
{
    public override List<SkillSelectionData> SelectSkills() =>
        skillsProviderService.GetRandomSkillsByRarity(SelectSkillStrategy.SkillsRequested);
}
