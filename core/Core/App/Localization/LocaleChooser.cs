namespace Qel.Core;

/// <summary>Selects the language as its scene wakes, before any text shows. One without a table changes nothing.</summary>
public sealed class LocaleChooser(string localName = "ru") : Component
{
    public void SetLocale(string localeCode) => StringTables.TrySelect(localeCode);

    protected override void OnCreate() => SetLocale(localName);
}
