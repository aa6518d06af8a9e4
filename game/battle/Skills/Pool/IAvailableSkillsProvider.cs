namespace Ostrel.Runtime.Game.Skills;

/// <summary>The pool from which a unit's skills come.</summary>
public interface IAvailableSkillsProvider
{
    List<SkillSelectionData> GetRandomSkillsByRarity(IReadOnlyList<SkillRandomRequest> skillsRequests);

    List<SkillSelectionData> GetRandomSkillsByDropConfig(SkillsDropConfig skillsDropConfig, int skillsCount);

    BaseSkillData? GetSkillDataById(string skillId, out bool isStackable);

    /// <summary>Takes the skill out of the pool. The container asks before it records the skill as active.</summary>
    bool TryActivateSkill(string skillId, bool isStackable);
}
