using Ostrel.Runtime.Game.Skills;

namespace Ostrel.Runtime.Game.Battle;

public sealed partial class BattleLoopRunner
{
    private readonly HashSet<IBattleSkillExecutor> _startedSkills = [];
    private IDisposable? _listenerSkillsGained;

    /// <summary>Hands each fighter's skills their owner, and each skill gained before the battle ends as it comes.</summary>
    private void StartSkills(List<BaseUnit> units)
    {
        StopSkills();
        foreach (var unit in units)
        {
            foreach (var skill in unit.SkillsContainer.GetBattleSkillExecutors()) StartSkill(skill, unit);
        }

        _listenerSkillsGained = Disposable.Combine([.. units.Select(ListenForSkillsGained)]);
    }

    private void StopSkills()
    {
        _listenerSkillsGained?.Dispose();
        _listenerSkillsGained = null;
        _startedSkills.Clear();
    }

    private IDisposable ListenForSkillsGained(BaseUnit unit)
    {
        var skills = unit.SkillsContainer;
        skills.SkillActivated += OnSkillActivated;
        return Disposable.Create(() => skills.SkillActivated -= OnSkillActivated);

        // A one-time skill has already run, and left, as it was gained.
        void OnSkillActivated(ISkillSystem? system, BaseSkillData data)
        {
            if (system is IBattleSkillExecutor skill and not IImmediateExecuteSkillSystem) StartSkill(skill, unit);
        }
    }

    // Another stack of a skill that is held already leaves it as it is.
    private void StartSkill(IBattleSkillExecutor skill, BaseUnit unit)
    {
        if (_startedSkills.Add(skill)) skill.Initialize(unit);
    }
}
