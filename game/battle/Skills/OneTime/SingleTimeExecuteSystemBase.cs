using Ostrel.Runtime.Game.Battle;

namespace Ostrel.Runtime.Game.Skills;

/// <summary>The data of a skill that acts once. Only these may fill a pool's buffer list.</summary>
public abstract class SingleTimeSkillData : BaseSkillData;

/// <summary>A skill that acts when it is gained, and then archives itself.</summary>
public abstract class SingleTimeExecuteSystemBase<TData> : SkillSystemBase<TData>, IImmediateExecuteSkillSystem
    where TData : SingleTimeSkillData
{
    protected sealed override void InternalInitialize()
    {
        SingleTimeExecute(OwnerUnit, Data);
        OwnerUnit.SkillsContainer.ArchiveSkill(Data.ID);
    }

    protected abstract void SingleTimeExecute(BaseUnit unit, TData skillData);
}
