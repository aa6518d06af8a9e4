/*
 * Draws the common settings and the energy block, then two groups of definitions: consumable
 * currencies and non-consumables. On the first drawing each stored list is aligned with its marked
 * enums, and the enums found are cached, so that later drawings only look up the settings by
 * member name. Each definition is a row that unfolds to its icons and tracking flags. Controls
 * write their values straight back into the settings objects.
 */
using Qel.Utilities;
using static Qel.Utilities.GUITools;

namespace Qel.Core;

/// <summary>Edits the common section. Its first drawing leaves one definition for each declared currency and unlock.</summary>
public sealed class CommonConfigDrawer : ConfigSectionDrawer<CommonConfig>
{
    private const int LABEL_SIZE = 100;
    private const int SHORT_LABEL_SIZE = 55;
    private const int LARGE_LABEL_SIZE = 255;

    /// <summary>
    /// Kept in memory only, so every row starts folded in a new drawer.
    /// </summary>
    private readonly HashSet<CurrencySettings> _unfolded = [];
    private List<(Type Type, List<Enum> Values)>? _currencies;
    private List<(Type Type, List<Enum> Values)>? _nonConsumables;

    protected override void Draw(Prefs prefs, CommonConfig config, IReadOnlyList<ConfigSection> configs)
    {
        DrawSimpleFields(config);
        BeginSection("Energy:");
        DrawSimpleFields(config.EnergyConfig);
        EndSection();

        // The search and the alignment run once per drawer, and must precede the drawing, which
        // skips a value whose settings are not found.
        _currencies ??= FindSettings<ConsumableCurrenciesAttribute>(config.Currencies);
        DrawDefinitions("Currencies:", _currencies, config.GetCurrencySettings, isConsumable: true);
        _nonConsumables ??= FindSettings<NonConsumableAttribute>(config.NonConsumables);
        DrawDefinitions("NonConsumables:", _nonConsumables, config.GetNonConsumableSettings, isConsumable: false);
    }

    /// <summary>
    /// The names of all marked enums are merged into one list, and a name declared twice gets a
    /// single entry: enums with Gold, Gem and Gem, Key leave three settings. The result keeps the
    /// enums apart, because the drawing groups its rows by type.
    /// </summary>
    private static List<(Type, List<Enum>)> FindSettings<TMarker>(List<CurrencySettings> settings) where TMarker : Attribute
    {
        var declared = MarkedEnums.Find<TMarker>();
        var names = declared.SelectMany(marked => marked.Values).Select(value => value.ToMemberName()).Distinct();
        MarkedEnums.Align(settings, names, entry => entry.Name, name => new CurrencySettings(name));
        return declared;
    }

    private static void DrawDetails(CurrencySettings data)
    {
        data.TrackIncome = DrawField("Track Income", data.TrackIncome, size: LABEL_SIZE);
        data.TrackExpense = DrawField("Track Expense", data.TrackExpense, size: LABEL_SIZE);
        Gui.Space(5);
        using (Gui.Row()) data.DefaultIcon = DrawIcon("Default Icon", data.DefaultIcon);
    }

    private static AssetReference? DrawIcon(string label, AssetReference? icon)
    {
        icon = DrawField(label, icon, size: LABEL_SIZE);
        // The reset button wins over whatever the field returned in this pass, and yields a new
        // empty reference, not null.
        return DrawEditButton("↺") ? new AssetReference() : icon;
    }

    private static void DrawOtherIcons(Dictionary<string, AssetReference?> icons)
    {
        // Works on a copy of the keys, since the body removes and adds entries. After a removal or
        // a renaming the method returns at once, and the remaining rows are drawn again in the
        // next pass.
        foreach (var key in icons.Keys.ToList())
        {
            using var row = Gui.Row();
            if (DrawEditButton("-"))
            {
                icons.Remove(key);
                return;
            }

            var newKey = Gui.TextField(key, SHORT_LABEL_SIZE);
            icons[key] = DrawIcon("", icons[key]);
            if (newKey == key) continue;

            // A key can't be edited in place, so the icon moves: typing "ab" over "a" removes "a"
            // and stores a new reference with the same asset GUID under "ab".
            icons.Remove(key, out var moved);
            icons[newKey] = new AssetReference(moved!.AssetGuid);
            return;
        }

        // The new entry has an empty key until a name is typed. Setting it through the indexer
        // doesn't throw if such an entry exists, so there is at most one unnamed entry.
        if (DrawEditButton("+")) icons[""] = new AssetReference();
    }

    private void DrawDefinitions(
        string title, List<(Type Type, List<Enum> Values)> declared, Func<string, CurrencySettings?> find, bool isConsumable)
    {
        BeginSection(title);
        foreach (var (type, values) in declared)
        {
            BeginSection($"{type.Name}:");
            foreach (var value in values)
                if (find(value.ToMemberName()) is { } data) DrawWalletSettings(data, isConsumable);
            EndSection();
        }

        EndSection();
    }

    private void DrawWalletSettings(CurrencySettings data, bool isConsumable)
    {
        using var column = Gui.Column();
        using (Gui.Row())
        {
            if (Gui.Toggle(_unfolded.Contains(data), "...", EDIT_BUTTON_SIZE, ButtonStyle)) _unfolded.Add(data);
            else _unfolded.Remove(data);

            (var wasEnabled, Gui.Enabled) = (Gui.Enabled, false);
            // Shown in a disabled field, because the name comes from the enum and is what the
            // alignment matches entries by; a different name would cut the settings off from their
            // declaration.
            Gui.TextField(data.Name, LARGE_LABEL_SIZE);
            Gui.Enabled = wasEnabled;
            if (isConsumable && data.ValueType == CurrencyValueType.Currency)
                data.Default = DrawField("Default:", data.Default, size: SHORT_LABEL_SIZE);
        }

        if (!_unfolded.Contains(data)) return;

        using var indented = Gui.Row();
        Gui.Space(20);
        using var details = Gui.Column();
        Gui.Space(10);
        DrawDetails(data);
        if (isConsumable) DrawOtherIcons(data.OtherIcons);
        Gui.Space(10);
    }
}
