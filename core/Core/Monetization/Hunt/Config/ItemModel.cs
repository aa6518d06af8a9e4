namespace Qel.Core;

/// <summary>One candidate of a drop table.</summary>
public sealed class ItemModel
{
    public string? ItemName { get; set; }

    public int Weight { get; set; }

    public int Amount { get; set; } = 1;
}
