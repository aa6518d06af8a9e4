namespace Qel.Core;

/// <summary>What a hunt earns of one currency.</summary>
public sealed class HuntCurrencyIncomeModel
{
    public string Currency { get; set; } = "None";

    public float BaseIncomePerMinute { get; set; }

    public float IncreasePercentPerLevelPassed { get; set; } = 1;
}
