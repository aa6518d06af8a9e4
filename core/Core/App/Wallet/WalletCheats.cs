/*
 * Draws a row for each configured key and sends its buttons' amounts through Change as batches of
 * one. The typed text is kept by key between draws.
 */
using Qel.Utilities;

namespace Qel.Core;

// The debug menu's page.
public sealed partial class Wallet : IDebugEntry
{
    private readonly Dictionary<string, string> _currencyBuffers = [];

    public string Name => "Wallet Cheats";

    public bool Foldable => true;

    public float SortingWeight => 1;

    public DebugEntryResult Draw(Prefs prefs)
    {
        var source = new SourceData("cheats", "", "");
        foreach (var key in config.Currencies.Select(currency => currency.Name))
        {
            using var row = Gui.Row();
            _currencyBuffers[key] = GUITools.DrawTextField(key, _currencyBuffers.GetValueOrDefault(key), areaSize: 80, size: 150);
            // Text that is no int disables both buttons of this row only.
            Gui.Enabled = int.TryParse(_currencyBuffers[key], out var amount);
            if (Gui.Button("Add")) Change(source, (key, amount));
            // Negated as a double, so int.MinValue does not wrap.
            if (Gui.Button("Remove", width: 59)) Change(source, (key, -(double)amount));
            Gui.Enabled = true;
        }

        return DebugEntryResult.Nothing;
    }
}
