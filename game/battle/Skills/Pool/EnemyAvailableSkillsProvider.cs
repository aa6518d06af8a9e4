using Ostrel.Runtime.Game.SessionControllers;

namespace Ostrel.Runtime.Game.Skills;

/// <summary>Lets enemies have any base skill of the level, and offers them none.</summary>
public sealed class EnemyAvailableSkillsProvider(BattleLevelConfigProvider levelConfigProvider)
    : IAvailableSkillsProvider, IInitializable
{
    private readonly SkillsPoolConfig _skillsPoolConfig = levelConfigProvider.CurrentLevelConfig.PlayerSkillsPoolConfig;
    private Dictionary<string, BaseSkillData> _baseSkills = [];

    public void Initialize() =>
        _baseSkills = _skillsPoolConfig.BaseSkills.Select(config => config.SkillData).ToDictionary(data => data.ID);

    public List<SkillSelectionData> GetRandomSkillsByRarity(IReadOnlyList<SkillRandomRequest> skillsRequests) => [];

    public List<SkillSelectionData> GetRandomSkillsByDropConfig(SkillsDropConfig skillsDropConfig, int skillsCount) => [];

    /// <summary>Every base skill, whoever asks and for however many.</summary>
    public IEnumerable<BaseSkillData> GetSkillsData(IUnitSkillsContainer unitSkillsContainer, int skillsCount) =>
        _baseSkills.Values;

    /// <summary>Takes nothing out: all enemies share this pool.</summary>
    public void DeleteSkillData(string skillId) { }

    public BaseSkillData? GetSkillDataById(string skillId, out bool isStackable)
    {
        isStackable = false;
        return _baseSkills.GetValueOrDefault(skillId);
    }

    public bool TryActivateSkill(string skillId, bool isStackable) => true;
}
