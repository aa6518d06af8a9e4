using Ostrel.Runtime.Configs;
using Ostrel.Runtime.Game.Battle;
using Ostrel.Runtime.Game.Stats;

namespace Ostrel.Runtime.Game.Skills;

/// <summary>The stats that a one-time skill changes, in order.</summary>
public sealed class ModifyStatBaseSkillData : SingleTimeSkillData
{
    public required IReadOnlyList<ModificationSkillData> StatsToModify { get; init; }
}

/// <summary>The change of one stat: an amount, or a fraction of its value.</summary>
public sealed class ModificationSkillData : ICheckedData
{
    public required StatType StatType { get; init; }

    public required float ModifyValue { get; init; }

    public bool IsPercentValue { get; init; }

    public IEnumerable<string> Problems() => BattleDataRules.UnitsHave(StatType);
}

/// <summary>Changes its owner's stats for the rest of the run.</summary>
public sealed class ModifyStatSkillSystemBase(SkillVfxFactory vfxFactory) : SingleTimeExecuteSystemBase<ModifyStatBaseSkillData>
{
    protected override void SingleTimeExecute(BaseUnit unit, ModifyStatBaseSkillData skillData)
    {
        foreach (var change in skillData.StatsToModify)
        {
            if (change.IsPercentValue) unit.StatsContainer.AddPercentBuffModifier(change.StatType, change.ModifyValue);
            else unit.StatsContainer.AddAbsoluteModifier(change.StatType, change.ModifyValue);
            if (vfxFactory.TryCreate(change.StatType, unit.VfxRoot, out var vfx)) vfx.PlayAsync().Forget();
        }
    }
}
