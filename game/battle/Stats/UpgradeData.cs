namespace Ostrel.Runtime.Game.Stats;

/// <summary>A stat's permanent value, and what its next upgrade in this section costs and gives.</summary>
public readonly record struct UpgradeData(float CurrentValue, Currency NextCurrency, float NextCost, float NextValue)
{
    /// <summary>For a stat at the last upgrade of its section.</summary>
    public UpgradeData(float currentValue) : this(currentValue, Currency.None, -1, -1) => HasNextValue = false;

    public bool HasNextValue { get; } = true;
}
