/*
 * Keeps the player's pool in step with the skills already taken. The constructor indexes the
 * level's skills by ID, links base skills to their nesting groups and works out from the saved run
 * which of them are open. Initialize must then supply the unit's skill container, which both the
 * offers and TryActivateSkill read. After construction only TryActivateSkill changes the available
 * list: it settles the lower tiers, removes the taken skill and opens the next tier.
 */
using Ostrel.Runtime.Game.SessionControllers;
using Ostrel.Runtime.Profiles;

namespace Ostrel.Runtime.Game.Skills;

/// <summary>
/// The skills that the player may still be offered, and what taking one does to its relatives. It is never saved, but rebuilt
/// from the skills of the saved run.
/// </summary>
public sealed partial class PlayerAvailableSkillsProvider : IAvailableSkillsProvider
{
    private readonly SkillsNestingConfig _skillsNestingConfig;
    private readonly SkillsPoolConfig _skillsPoolConfig;
    private readonly OrderedDictionary<string, SkillSelectionData> _baseSkills;
    private readonly OrderedDictionary<string, SkillSelectionData> _bufferSkills;
    /// <summary>
    /// Base skills that are open now; buffer skills never enter this list.
    /// </summary>
    private readonly List<SkillSelectionData> _availableSkills;
    private IUnitSkillsContainer _unitSkillsContainer = null!;

    public PlayerAvailableSkillsProvider(
        BattleProgressProfile profile, SkillsNestingConfig skillsNestingConfig, BattleLevelConfigProvider levelConfigProvider)
    {
        _skillsNestingConfig = skillsNestingConfig;
        _skillsPoolConfig = levelConfigProvider.CurrentLevelConfig.PlayerSkillsPoolConfig;
        _baseSkills = ById(_skillsPoolConfig.BaseSkills);
        _bufferSkills = ById(_skillsPoolConfig.BufferSkills);
        // Groups come before the available list, because a skill without a group counts as open.
        // The index is the position in SkillsNestingGroups, by which GroupsOf finds the group
        // again.
        foreach (var (index, group) in skillsNestingConfig.SkillsNestingGroups.Index())
        {
            foreach (var entry in group.Skills) _baseSkills.GetValueOrDefault(entry.ID)?.AddToNestingGroup(index);
        }

        // A one-time skill is archived as soon as it is taken, so archived skills count as taken too.
        var saved = profile.PlayerBattleProgressData;
        HashSet<string> taken = [.. saved.ActiveSkills.Keys, .. saved.ArchivedSkills.Keys];
        _availableSkills =
        [
            .. _baseSkills
                .Where(skill => !taken.Contains(skill.Key) && !saved.IgnoredSkills.Contains(skill.Key))
                .Select(skill => skill.Value)
                .Where(skill => IsSkillAvailable(skill, taken)),
        ];
    }

    public void Initialize(IUnitSkillsContainer unitSkillsContainer) => _unitSkillsContainer = unitSkillsContainer;

    public BaseSkillData? GetSkillDataById(string skillId, out bool isStackable)
    {
        // An ID found in both sets counts as a base skill. An unknown one gives false here and
        // null data.
        isStackable = !_baseSkills.ContainsKey(skillId) && _bufferSkills.ContainsKey(skillId);
        return (isStackable ? _bufferSkills : _baseSkills).GetValueOrDefault(skillId)?.SkillData;
    }

    public bool TryActivateSkill(string skillId, bool isStackable)
    {
        // An unknown ID leaves the pool and the container unchanged.
        if (!(isStackable ? _bufferSkills : _baseSkills).TryGetValue(skillId, out var skill)) return false;

        // A buffer skill has no groups and is not in the available list, so the steps from here on
        // change nothing for it and it can be taken again.
        ProcessSkillAncestors(skill);
        _availableSkills.Remove(skill);
        foreach (var entry in Relatives(skill, tiersUp: 1))
        {
            // Two groups may lead to the same descendant, or another skill may have opened it
            // before, so it is added only once.
            var descendant = _baseSkills[entry.ID];
            if (IsUntouched(descendant) && !_availableSkills.Contains(descendant)) _availableSkills.Add(descendant);
        }

        return true;
    }

    private static OrderedDictionary<string, SkillSelectionData> ById(IEnumerable<SkillConfig> skills) =>
        new(skills.Select(skill => KeyValuePair.Create(skill.SkillData.ID, new SkillSelectionData(skill.SkillData))));

    private IEnumerable<SkillsNestingGroup> GroupsOf(SkillSelectionData skill) =>
        skill.NestingGroupsIndexes.Select(index => _skillsNestingConfig.SkillsNestingGroups[index]);

    /// <summary>The skill's neighbours in its groups, as far as they are in this pool.</summary>
    private IEnumerable<SkillNestingData> Relatives(SkillSelectionData skill, int tiersUp) => GroupsOf(skill)
        .Select(group => group.FirstOf(skill.SkillData.Rarity + tiersUp))
        .OfType<SkillNestingData>()
        .Where(entry => _baseSkills.ContainsKey(entry.ID));

    /// <summary>
    /// One group is enough: the skill is open if that group has nothing exactly one tier below, or
    /// if what it has there was taken.
    /// </summary>
    private bool IsSkillAvailable(SkillSelectionData skill, HashSet<string> taken) =>
        skill.NestingGroupsIndexes.Count == 0
        || GroupsOf(skill).Any(group =>
            group.FirstOf(skill.SkillData.Rarity - 1) is not { } ancestor || taken.Contains(ancestor.ID));

    /// <summary>Neither active, archived nor ignored.</summary>
    private bool IsUntouched(SkillSelectionData skill) =>
        !_unitSkillsContainer.GetActiveSkills().ContainsKey(skill.SkillData.ID)
        && !_unitSkillsContainer.GetArchivedSkills().ContainsKey(skill.SkillData.ID)
        && !_unitSkillsContainer.GetIgnoredSkills().Contains(skill.SkillData.ID);

    private void ProcessSkillAncestors(SkillSelectionData skill)
    {
        foreach (var ancestor in Relatives(skill, tiersUp: -1))
        {
            // The tier below can be inactive because a locked skill was offered as a top-up, or
            // because another group opened this one. All lower tiers are then given up, so that
            // they are not offered after a higher one.
            if (!_unitSkillsContainer.GetActiveSkills().ContainsKey(ancestor.ID)) IgnoreAllAncestors(skill);
            else if (ancestor.IsOverridenByDescendant) _unitSkillsContainer.ArchiveSkill(ancestor.ID);
        }
    }

    /// <summary>
    /// Covers every group of the skill. With tiers 1, 2 and 3 in one group and only tier 1 active,
    /// taking tier 3 ignores tiers 1 and 2, and archives tier 1 only if it is marked as overridden
    /// and has the same data type.
    /// </summary>
    private void IgnoreAllAncestors(SkillSelectionData skill)
    {
        foreach (var entry in GroupsOf(skill).SelectMany(group => group.Skills))
        {
            if (entry.SkillRarity >= skill.SkillData.Rarity) continue;

            // A lower tier of the same kind that stayed active would run in place of the one just taken.
            var held = _unitSkillsContainer.GetActiveSkills().GetValueOrDefault(entry.ID)?.SkillData;
            if (entry.IsOverridenByDescendant && held?.GetType() == skill.SkillData.GetType())
                _unitSkillsContainer.ArchiveSkill(entry.ID);
            _unitSkillsContainer.IgnoreSkill(entry.ID);
            _availableSkills.RemoveAll(available => available.SkillData.ID == entry.ID);
        }
    }
}
