using Ostrel.Runtime.Configs;

namespace Ostrel.Runtime.Game.Skills;

/// <summary>One skill of the catalogue, as other configs refer to it.</summary>
[DataFolder("skills")]
public sealed class SkillConfig : ICheckedData
{
    [DataId]
    public string? Name { get; init; }

    public required BaseSkillData SkillData { get; init; }

    public IEnumerable<string> Problems()
    {
        if (Name is not null && Name != SkillData.ID) yield return $"the skill's own id is '{SkillData.ID}'";
    }
}
