using Ostrel.Runtime.Game.Battle;

namespace Ostrel.Runtime.Game.Skills;

/// <summary>The behaviour of one active skill on one unit.</summary>
public interface ISkillSystem;

/// <summary>A skill that runs at the moment it is gained.</summary>
public interface IImmediateExecuteSkillSystem;

/// <summary>A skill that finds its numbers on its owner: in the first active skill of its kind.</summary>
public abstract class SkillSystemBase<TData> : ISkillSystem, IBattleSkillExecutor where TData : BaseSkillData
{
    protected TData Data { get; private set; } = null!;

    protected BaseUnit OwnerUnit { get; private set; } = null!;

    public void Initialize(BaseUnit unitOwner)
    {
        OwnerUnit = unitOwner;
        Data = unitOwner.SkillsContainer.GetActiveSkillData<TData>()
            ?? throw new InvalidOperationException($"'{unitOwner.Node}' has no active {typeof(TData).Name}");
        InternalInitialize();
    }

    protected virtual void InternalInitialize() { }
}
