namespace Qel.Core;

/// <summary>Points at an entry of a table, for a component that shows it in whichever language is selected.</summary>
public readonly record struct LocalizedString(string Table, string Key)
{
    /// <summary>The text now, and again at each change of language.</summary>
    public Observable<string> Observe() => StringTables.Locale.Select(Key, static (_, key) => TableLocalizer.GetLocalText(key));
}
