using Ostrel.Runtime.Game.Stats;

namespace Ostrel.Runtime.Configs;

/// <summary>A change of the run's money, by an amount or by a fraction of the balance.</summary>
public sealed record CurrencyChooseEventData(Currency Currency, bool IsValuePercent, float Value)
    : BaseEventChooseData, ICheckedData
{
    public CurrencyChooseEventData() : this(Currency.Money, false, 0) { }

    [DataKey("_fallbackStrategy")]
    public IEventChooseDataFallbackStrategy? Fallback { get; init; }

    public override IEventChooseDataFallbackStrategy? FallbackStrategy => Fallback;

    public float AmountAt(int balance) => IsValuePercent ? Value * balance : Value;

    IEnumerable<string> ICheckedData.Problems()
    {
        if (Currency != Currency.Money) yield return "a run keeps no currency but Money";
    }
}

/// <summary>A gain of experience.</summary>
public sealed record ExperienceChooseEventData(int Value) : BaseEventChooseData
{
    public ExperienceChooseEventData() : this(0) { }
}

/// <summary>A change of health, by an amount or by a fraction of the current or the maximum health.</summary>
public sealed record HpChooseEventData : BaseEventChooseData, ICheckedData
{
    public bool IsValuePercent { get; init; }

    public int Value { get; init; }

    public float PercentValue { get; init; }

    public HpPercentSource HpPercentSource { get; init; } = HpPercentSource.Max;

    IEnumerable<string> ICheckedData.Problems()
    {
        if (PercentValue is < -1 or > 1) yield return "the fraction must lie between -1 and 1";
    }
}

/// <summary>None counts as Current.</summary>
public enum HpPercentSource { None, Current, Max }

/// <summary>A change of a stat, by an amount or by a fraction of its current value.</summary>
public sealed record StatChooseEventData(StatType StatType, bool IsValuePercent, float Value) : BaseEventChooseData, ICheckedData
{
    public StatChooseEventData() : this(StatType.None, false, 0) { }

    IEnumerable<string> ICheckedData.Problems()
    {
        if (StatType is not (StatType.MaxHealth or StatType.Power)) yield return "a unit has no stats but MaxHealth and Power";
    }
}

/// <summary>The gain of one skill. The source says where it came from, for analytics.</summary>
public sealed record SkillChooseEventData(string SkillId, string SourceId) : BaseEventChooseData
{
    public SkillChooseEventData() : this("", "") { }
}

/// <summary>A message in the feed.</summary>
public sealed record TextChooseEventData : BaseEventChooseData
{
    [TextKey]
    public required string TextId { get; init; }
}
