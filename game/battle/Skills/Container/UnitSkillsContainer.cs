/*
 * Tracks a unit's skills in stores keyed by id: active skills with their stacks, archived ones
 * with a count, ignored ids, and the executors of those active skills that have one. Initialize
 * must come first, since it supplies the pool and the factory that activating and archiving use,
 * and it may be called again on a reused container. ActivateSkill asks the pool, records the
 * skill, creates its executor once and raises SkillActivated; ArchiveSkill moves a skill from
 * active to archived.
 */
using System.Diagnostics.CodeAnalysis;
using Ostrel.Runtime.Game.Battle;

namespace Ostrel.Runtime.Game.Skills;

/// <summary>Holds a unit's skills in the order they were gained, with the executor of each active one.</summary>
public sealed class UnitSkillsContainer : IUnitSkillsContainer, IDisposable
{
    private readonly OrderedDictionary<string, ISkillSystem> _skillsInstances = [];
    private readonly OrderedDictionary<string, SkillContainerData> _activeSkills = [];
    private readonly OrderedDictionary<string, SkillContainerData> _archivedSkills = [];
    private readonly HashSet<string> _ignoredSkills = [];
    private IAvailableSkillsProvider _availableSkillsProvider = null!;
    private SkillsFactory _skillsFactory = null!;
    private ImmediateSkillsExecutor? _immediateSkillsExecutor;

    public event Action<ISkillSystem?, BaseSkillData>? SkillActivated;

    public void Initialize(
        BaseUnit ownerUnit,
        IReadOnlyDictionary<string, int> activeSkills,
        IReadOnlyDictionary<string, int> archivedSkills,
        IEnumerable<string> ignoredSkills,
        SkillsFactory skillsFactory,
        IAvailableSkillsProvider skillsProviderService)
    {
        ClearForPool();
        _immediateSkillsExecutor?.Dispose();
        // Created before the activations below, since those raise SkillActivated.
        _immediateSkillsExecutor = new ImmediateSkillsExecutor(this, ownerUnit);
        (_skillsFactory, _availableSkillsProvider) = (skillsFactory, skillsProviderService);

        // The active skills come last: the pool updates itself from what the container already holds.
        foreach (var (id, count) in archivedSkills) AddToArchive(id, count);
        _ignoredSkills.UnionWith(ignoredSkills);
        foreach (var (id, stacks) in activeSkills)
        {
            // One call per stack, so a count of 3 goes through the pool's check three times.
            for (var i = 0; i < stacks; i++) ActivateSkill(id);
        }
    }

    public T? GetActiveSkillData<T>() where T : BaseSkillData =>
        _activeSkills.Values.Select(skill => skill.SkillData).OfType<T>().FirstOrDefault();

    public IReadOnlyDictionary<string, SkillContainerData> GetActiveSkills() => _activeSkills;

    public IReadOnlyDictionary<string, SkillContainerData> GetArchivedSkills() => _archivedSkills;

    public int GetCollectedSkillsCount() => _activeSkills.Count + _archivedSkills.Count;

    public IReadOnlySet<string> GetIgnoredSkills() => _ignoredSkills;

    public void ActivateSkill(string skillId)
    {
        if (_availableSkillsProvider.GetSkillDataById(skillId, out var isStackable) is not { } data) return;

        var held = _activeSkills.GetValueOrDefault(skillId);
        // TryActivateSkill comes last, so the pool is not asked to activate a held skill that does
        // not stack.
        if ((held is not null && !isStackable) || !_availableSkillsProvider.TryActivateSkill(skillId, isStackable)) return;

        if (held is null)
        {
            _activeSkills.Add(skillId, new SkillContainerData(data, 1));
            if (_skillsFactory.TryCreate(data, out var created)) _skillsInstances.Add(skillId, created);
        }
        else
        {
            held.StacksCount++;
        }

        // Raised again for each further stack if there is an executor. Without one, the skill is
        // announced only if it does not stack, and then the executor is null.
        if (_skillsInstances.TryGetValue(skillId, out var executor) || !isStackable) SkillActivated?.Invoke(executor, data);
    }

    public void ArchiveSkill(string skillId)
    {
        _activeSkills.Remove(skillId);
        _skillsInstances.Remove(skillId);
        // Counts one archiving however many stacks were active: a skill held 3 times adds 1.
        AddToArchive(skillId, 1);
    }

    public void IgnoreSkill(string skillId) => _ignoredSkills.Add(skillId);

    public IEnumerable<IBattleSkillExecutor> GetBattleSkillExecutors() => _skillsInstances.Values.OfType<IBattleSkillExecutor>();

    public bool TryGetSkillExecutorByExecutorType<T>(Type searchSkillType, [NotNullWhen(true)] out T? executor) where T : class
    {
        executor = null;
        // Compares exact types, so a subclass is not found; if the match is no T, the result is
        // false.
        foreach (var (_, skill) in _skillsInstances)
            if (skill.GetType() == searchSkillType) executor ??= skill as T;
        return executor is not null;
    }

    public void ClearForPool()
    {
        _skillsInstances.Clear();
        _activeSkills.Clear();
        _archivedSkills.Clear();
        _ignoredSkills.Clear();
    }

    /// <summary>Stops running one-time skills. What is held stays.</summary>
    public void Dispose() => _immediateSkillsExecutor?.Dispose();

    private void AddToArchive(string skillId, int count)
    {
        // A repeated id adds to its count, so 2 and 1 make 3; a new id that the pool does not know
        // is left out.
        if (_archivedSkills.TryGetValue(skillId, out var archived)) archived.StacksCount += count;
        else if (_availableSkillsProvider.GetSkillDataById(skillId, out _) is { } data)
            _archivedSkills[skillId] = new(data, count);
    }
}
