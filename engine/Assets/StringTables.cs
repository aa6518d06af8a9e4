using Newtonsoft.Json;
using R3;

namespace Qel.Engine;

/// <summary>The game's texts. Each folder under "strings" is a locale, and its files together make up one table.</summary>
public static class StringTables
{
    public const string DefaultLocale = "en";

    private const string Folder = "strings";

    public static IReadOnlyList<string> Locales =>
        [.. Assets.Content.List(Folder).Select(path => path.Split('/')[1]).Distinct()];

    /// <summary>The selected locale's code; subscribers get the current one first.</summary>
    public static ReadOnlyReactiveProperty<string> Locale => EngineContext.Local<Selection>().Locale;

    /// <summary>Selects a locale; false, with no change, when there is no table for it.</summary>
    public static bool TrySelect(string locale)
    {
        if (!Locales.Contains(locale)) return false;

        EngineContext.Local<Selection>().Locale.Value = locale;
        return true;
    }

    /// <summary>The text in the selected locale, or null.</summary>
    public static string? Find(string key) => Table(Locale.CurrentValue).GetValueOrDefault(key);

    public static IReadOnlyDictionary<string, string> Table(string locale) => Assets.Content.Decode(locale, ReadTable);

    private static Dictionary<string, string> ReadTable(ContentFolder content, string locale)
    {
        var table = new Dictionary<string, string>();
        foreach (var file in content.List($"{Folder}/{locale}"))
        {
            foreach (var (key, text) in ReadFile(content, file))
                if (!table.TryAdd(key, text)) throw new ContentException($"{file}: '{key}' is in another file too");
        }

        return table;
    }

    private static Dictionary<string, string> ReadFile(ContentFolder content, string file)
    {
        try
        {
            return JsonConvert.DeserializeObject<Dictionary<string, string>>(content.ReadText(file)) ?? [];
        }
        catch (JsonException exception)
        {
            throw new ContentException($"{file}: {exception.Message}");
        }
    }

    private sealed class Selection
    {
        public ReactiveProperty<string> Locale { get; } = new(DefaultLocale);
    }
}
