namespace Ostrel.Runtime.Game.Skills;

/// <summary>A skill of a pool, as offers hand it out.</summary>
public sealed class SkillSelectionData(BaseSkillData skillData)
{
    private readonly List<int> _nestingGroupsIndexes = [];

    public BaseSkillData SkillData => skillData;

    public IReadOnlyList<int> NestingGroupsIndexes => _nestingGroupsIndexes;

    public void AddToNestingGroup(int nestingGroupIndex) => _nestingGroupsIndexes.Add(nestingGroupIndex);
}
