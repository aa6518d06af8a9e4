/*
 * Draws the hunt's simple settings, two currency incomes and a list of drop groups, each holding
 * its own list of items. Currencies and item names are picked from one list of choices, built with
 * the drawer and rebuilt only by the reload button. Values are written directly into the models,
 * while the open state of the groups lives in the drawer's own prefs.
 */
using Qel.Utilities;
using static Qel.Utilities.GUITools;

namespace Qel.Core;

/// <summary>Edits the idle hunt: its two currencies and its groups of dropped items.</summary>
public sealed class HuntConfigDrawer : ConfigSectionDrawer<HuntConfig>
{
    private const int Gap = 15;
    private const int ChoiceLabelSize = 205;

    private readonly Prefs _prefs = new(nameof(HuntConfigDrawer));
    private List<string> _typesForBuy = MarkedEnums.CurrencyChoices();

    protected override void Draw(Prefs prefs, HuntConfig config, IReadOnlyList<ConfigSection> configs)
    {
        Gui.Space(Gap);
        // Replaced before the drop-downs are drawn, so they offer the new choices in the same
        // pass.
        if (Gui.Button("Reload caches")) _typesForBuy = MarkedEnums.CurrencyChoices();
        Gui.Space(Gap);
        DrawSimpleFields(config);
        Gui.Space(Gap);
        DrawCurrency("First currency", config.FirstHuntCurrency);
        DrawCurrency("Second currency", config.SecondHuntCurrency);
        Gui.Space(Gap);
        DrawItems(config.ItemDrop);
        Gui.Space(Gap);
    }

    private void DrawCurrency(string title, HuntCurrencyIncomeModel income)
    {
        using var box = BeginSectionScope();
        Gui.Label(title);
        income.Currency = DrawChoice("Reward type", income.Currency);
        // Currency is left out here because the drop-down above already edits it.
        DrawSimpleFields(income, nameof(income.Currency));
    }

    private void DrawItems(List<HuntItemDropModel> groups)
    {
        Gui.Label("Items drop");
        for (var i = 0; i < groups.Count; i++)
        {
            // Held in a local because the minus button may take the group off the list before it
            // is drawn; an open group is then still drawn this once.
            var group = groups[i];
            bool isOpen;
            using (Gui.Row())
            {
                // The open state is saved by position, as ItemDrop_0 for the first group, so
                // renaming a group doesn't fold it.
                isOpen = DrawFoldout(group.Name, _prefs, $"ItemDrop_{i}", offset: 15);
                if (DrawEditButton("-")) groups.RemoveAt(i);
            }

            if (isOpen) DrawGroup(group);
        }

        Gui.Space(Gap);
        if (!DrawEditButton("+")) return;

        var added = new HuntItemDropModel();
        // The suffix is the count before the addition: with two groups present, the new one gets
        // its default name followed by _2.
        added.Name = $"{added.Name}_{groups.Count}";
        groups.Add(added);
    }

    private void DrawGroup(HuntItemDropModel group)
    {
        using var box = BeginSectionScope();
        DrawSimpleFields(group);
        Gui.Space(Gap);
        Gui.Label("Items to drop config");
        for (var i = 0; i < group.Items.Count; i++)
        {
            var item = group.Items[i];
            item.ItemName = DrawChoice(nameof(item.ItemName), item.ItemName);
            using var row = Gui.Row();
            DrawSimpleFields(item, nameof(item.ItemName));
            if (DrawEditButton("-")) group.Items.RemoveAt(i);
        }

        if (DrawEditButton("+")) group.Items.Add(new ItemModel());
    }

    /// <summary>
    /// Doesn't touch the model, so the caller has to assign the result. A null name is handed to
    /// the list as an empty string.
    /// </summary>
    private string DrawChoice(string label, string? current)
    {
        using var row = Gui.Row();
        Gui.Label(label, ChoiceLabelSize);
        return DrawDropdownList(current ?? "", _typesForBuy);
    }
}
