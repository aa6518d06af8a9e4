using System.Diagnostics.CodeAnalysis;
using Ostrel.Runtime.Game.Battle;

namespace Ostrel.Runtime.Game.Skills;

/// <summary>
/// A unit's skills: active ones, archived ones that are used up or replaced, and ignored ones it is never offered.
/// </summary>
public interface IUnitSkillsContainer
{
    event Action<ISkillSystem?, BaseSkillData>? SkillActivated;

    T? GetActiveSkillData<T>() where T : BaseSkillData;

    IReadOnlyDictionary<string, SkillContainerData> GetActiveSkills();

    /// <summary>Here a skill's stacks count how often it was archived.</summary>
    IReadOnlyDictionary<string, SkillContainerData> GetArchivedSkills();

    /// <summary>Active and archived skills, whatever their stacks.</summary>
    int GetCollectedSkillsCount();

    IReadOnlySet<string> GetIgnoredSkills();

    /// <summary>Does nothing for a skill outside the unit's pool, or for an active one that does not stack.</summary>
    void ActivateSkill(string skillId);

    void ArchiveSkill(string skillId);

    void IgnoreSkill(string skillId);

    IEnumerable<IBattleSkillExecutor> GetBattleSkillExecutors();

    /// <summary>Finds the executor of exactly that class.</summary>
    bool TryGetSkillExecutorByExecutorType<T>(Type searchSkillType, [NotNullWhen(true)] out T? executor) where T : class;
}
