using Ostrel.Runtime.Configs;
using Ostrel.Runtime.Game.Stats;

namespace Ostrel.Runtime.Game.Modifications;

/// <summary>A small reward that a skill carries.</summary>
public interface IResourceModifyData;

/// <summary>A gain of currency: the absolute amount or, when that is 0, a fraction of the balance.</summary>
public sealed record CurrencyModifyData(Currency Currency, float ModifyPercentValue, int ModifyAbsoluteValue)
    : IResourceModifyData, ICheckedData
{
    public CurrencyModifyData() : this(Currency.Money, 0, 0) { }

    public IEnumerable<string> Problems()
    {
        if (Currency != Currency.Money) yield return "a run keeps no currency but Money";
        if (ModifyPercentValue is < 0 or > 1) yield return "the fraction must lie between 0 and 1";
    }
}

/// <summary>A change of a stat: the absolute value or, when that is 0, a fraction of the stat.</summary>
public sealed record StatModifyData(StatType StatType, float ModifyPercentValue, float ModifyAbsoluteValue)
    : IResourceModifyData, ICheckedData
{
    public StatModifyData() : this(StatType.None, 0, 0) { }

    public IEnumerable<string> Problems() => BattleDataRules.UnitsHave(StatType);
}

/// <summary>A gain of experience.</summary>
public sealed record ExpModifyData(int Amount) : IResourceModifyData
{
    public ExpModifyData() : this(0) { }
}
