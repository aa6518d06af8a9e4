using Ostrel.Runtime.Configs;

namespace Ostrel.Runtime.Game.Skills;

/// <summary>The skills of a level: base skills, each taken once, and buffer skills that fill an offer and stack.</summary>
[DataFolder("skill_pools")]
public sealed class SkillsPoolConfig : ICheckedData
{
    /// <summary>With this many skills collected, offers hold buffer skills only.</summary>
    public int MaxBaseSkillsCount { get; init; } = 30;

    public IReadOnlyList<SkillConfig> BaseSkills { get; init; } = [];

    public IReadOnlyList<SkillConfig> BufferSkills { get; init; } = [];

    public IEnumerable<string> Problems()
    {
        if (BufferSkills.Count == 0) return ["there must be a buffer skill to fill offers with"];

        return BufferSkills
            .Where(skill => skill.SkillData is not SingleTimeSkillData)
            .Select(skill => $"'{skill.SkillData.ID}' is no one-time skill, so it can't be a buffer skill")
            .Concat(BattleDataRules.EachOnce(BaseSkills.Concat(BufferSkills).Select(skill => skill.SkillData.ID)));
    }
}
