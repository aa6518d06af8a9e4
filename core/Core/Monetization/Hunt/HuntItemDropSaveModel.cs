/*
 * Copies a configured drop table into new item objects with no gained weight, so changing the
 * saved weights leaves the configuration untouched.
 */
namespace Qel.Core;

/// <summary>The saved weights of one drop table's items.</summary>
public sealed class HuntItemDropSaveModel()
{
    public HuntItemDropSaveModel(HuntItemDropModel table) : this()
    {
        Name = table.Name;
        Items = table.Items.ConvertAll(item => new ItemSaveModel(item.ItemName, item.Weight, weightIncrease: 0, item.Amount));
    }

    public string Name { get; set; } = "";

    public List<ItemSaveModel> Items { get; set; } = [];
}
