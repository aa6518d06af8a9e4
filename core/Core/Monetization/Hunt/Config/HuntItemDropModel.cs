namespace Qel.Core;

/// <summary>One drop table of a hunt.</summary>
public sealed class HuntItemDropModel
{
    public string Name { get; set; } = "Item drop";

    /// <summary>Seconds.</summary>
    public int RewardPeriod { get; set; } = 3600;

    public List<ItemModel> Items { get; set; } = [];
}
