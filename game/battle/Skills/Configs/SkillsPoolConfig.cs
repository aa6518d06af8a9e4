using Ostrel.Runtime.Configs;

namespace Ostrel.Runtime.Game.Skills;

/// <summary>The skills of a level: base skills, each taken once, and buffer skills that fill an offer and stack.</summary>
[DataFolder("skill_pools")]
public sealed class SkillsPoolConfig
{
    /// <summary>With this many skills collected, offers hold buffer skills only.</summary>
    public int MaxBaseSkillsCount { get; init; } = 30;

    public IReadOnlyList<SkillConfig> BaseSkills { get; init; } = [];

    public IReadOnlyList<SkillConfig> BufferSkills { get; init; } = [];
}
