namespace Ostrel.Runtime.Game.Skills;

/// <summary>A skill that a unit holds, and how many times over.</summary>
public sealed class SkillContainerData(BaseSkillData skillData, int stacksCount)
{
    public BaseSkillData SkillData => skillData;

    public int StacksCount { get; set; } = stacksCount;
}
