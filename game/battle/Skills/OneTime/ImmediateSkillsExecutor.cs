/*
 * Listens to a unit's skill container from construction until Dispose, and initializes skills that
 * act at once with that unit as their owner.
 */
using Ostrel.Runtime.Game.Battle;

namespace Ostrel.Runtime.Game.Skills;

/// <summary>Runs a unit's one-time skills as they are gained.</summary>
public sealed class ImmediateSkillsExecutor : IDisposable
{
    private readonly IUnitSkillsContainer _unitSkillsContainer;
    private readonly BaseUnit _ownerUnit;

    public ImmediateSkillsExecutor(IUnitSkillsContainer unitSkillsContainer, BaseUnit ownerUnit)
    {
        (_unitSkillsContainer, _ownerUnit) = (unitSkillsContainer, ownerUnit);
        unitSkillsContainer.SkillActivated += TryExecuteSkillImmediate;
    }

    public void Dispose() => _unitSkillsContainer.SkillActivated -= TryExecuteSkillImmediate;

    private void TryExecuteSkillImmediate(ISkillSystem? skillSystem, BaseSkillData skillData)
    {
        // For a one-time skill, Initialize is the whole run: it executes and then archives itself.
        // A null system matches neither interface and is passed over.
        if (skillSystem is IImmediateExecuteSkillSystem and IBattleSkillExecutor executor) executor.Initialize(_ownerUnit);
    }
}
