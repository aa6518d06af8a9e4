namespace Qel.Core;

/// <summary>The settings of an idle hunt: what it earns and drops with time, and what a quick one costs.</summary>
public sealed class HuntConfig : ConfigSection
{
    public int MaxHuntTimeInSeconds { get; set; } = 86400;

    /// <summary>Seconds.</summary>
    public int RewardsPeriod { get; set; } = 1200;

    /// <summary>The seconds of hunting that one quick hunt stands for.</summary>
    public int QuickHuntSecondsAnalog { get; set; } = 18000;

    public int QuickHuntEnergyCost { get; set; } = 5;

    public int QuickHuntEnergyCyclesPerDay { get; set; } = 3;

    public HuntCurrencyIncomeModel FirstHuntCurrency { get; set; } = new();

    public HuntCurrencyIncomeModel SecondHuntCurrency { get; set; } = new();

    public List<HuntItemDropModel> ItemDrop { get; set; } = [];
}
