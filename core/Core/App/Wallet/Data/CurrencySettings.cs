namespace Qel.Core;

/// <summary>The definition of one currency, timer or non-consumable.</summary>
public sealed class CurrencySettings(string name)
{
    /// <summary>The key.</summary>
    public string Name { get; set; } = name;

    /// <summary>The balance at first use.</summary>
    public int Default { get; set; }

    public CurrencyValueType ValueType { get; set; }

    public bool TrackIncome { get; set; } = true;

    public bool TrackExpense { get; set; } = true;

    public Dictionary<string, AssetReference?> OtherIcons { get; set; } = [];

    public AssetReference? DefaultIcon { get; set; } = new();
}
