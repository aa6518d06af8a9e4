using Ostrel.Runtime.Configs;

namespace Ostrel.Runtime.Game.Skills;

/// <summary>One skill of the catalogue, as other configs refer to it.</summary>
[DataFolder("skills")]
public sealed class SkillConfig
{
    public required BaseSkillData SkillData { get; init; }
}
