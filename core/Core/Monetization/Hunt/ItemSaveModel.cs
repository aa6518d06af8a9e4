namespace Qel.Core;

/// <summary>One item of a drop table, with the weight it has gained.</summary>
public sealed class ItemSaveModel(string? itemName, int baseWeight, int weightIncrease, int amount = 1)
{
    public string? ItemName { get; set; } = itemName;

    public int BaseWeight { get; set; } = baseWeight;

    public int WeightIncrease { get; set; } = weightIncrease;

    public int Amount { get; set; } = amount;
}
