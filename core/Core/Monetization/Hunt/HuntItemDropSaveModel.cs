namespace Qel.Core;

/// <summary>The saved weights of one drop table's items.</summary>
public sealed class HuntItemDropSaveModel
{
    public string Name { get; set; } = "";

    public List<ItemSaveModel> Items { get; set; } = [];
}
