namespace Qel.Core;

/// <summary>Gives texts and durations in the selected language.</summary>
public interface ILocalizer
{
    bool HasTranslate(string key);

    /// <summary>The entry with its {0}, {1}… filled in. A key without an entry comes back as it is.</summary>
    string Translate(string key, params object?[] args);

    /// <summary>A digital clock ("02:03:04") when short, else the two largest units ("2h 3m ").</summary>
    string Translate(TimeSpan time, bool isShort);

    string Translate(float seconds, bool isShort);

    Task<string> TranslateAsync(string key, params object?[] args);

    /// <summary>False when the entry is empty, or is missing or malformed; in those two cases the result is the key.</summary>
    bool TryTranslate(string key, out string result, params object?[] args);
}
