using Qel.Utilities;

namespace Qel.Core;

// Balances and timers. An amount is truncated for a balance and counts seconds for a timer; a handler ignores foreign keys.
public sealed partial class Wallet
{
    /// <summary>The live balance. Throws for a key that is no configured currency.</summary>
    public ReadOnlyReactiveProperty<int> GetConsumable(string type) => Currencies.Get(type);

    public ReadOnlyReactiveProperty<int> GetConsumable(Enum type) => Currencies.Get(type);

    public void Set(CurrencySettings currency, double value, SourceData source) => Set([(currency, value)], source);

    public void Set(Enum currency, double value, SourceData source) => Set([(currency, value)], source);

    public void Set(IEnumerable<(CurrencySettings, double)> bonuses, SourceData source) => SetAll(Keyed(bonuses), source);

    public void Set<TEnum>(IEnumerable<(TEnum, double)> bonuses, SourceData source) where TEnum : Enum =>
        SetAll(Keyed(bonuses), source);

    public void Add(CurrencySettings currency, double value, SourceData source) => Add([(currency, value)], source);

    public void Add(Enum currency, double value, SourceData source) => Add([(currency, value)], source);

    public void Add(IEnumerable<(CurrencySettings, double)> bonuses, SourceData source) => Change(source, Keyed(bonuses));

    public void Add<TEnum>(IEnumerable<(TEnum, double)> bonuses, SourceData source) where TEnum : Enum =>
        Change(source, Keyed(bonuses));

    /// <summary>False, with nothing changed, when the live balance is too small.</summary>
    public bool Remove(CurrencySettings currency, double value, SourceData source) => TryRemove(currency.Name, value, source);

    /// <summary>False, with nothing changed, when the live balance is too small.</summary>
    public bool Remove(Enum currency, double value, SourceData source) => TryRemove(currency.ToMemberName(), value, source);

    /// <summary>Checks no balance, and so can take one below zero.</summary>
    public void Remove(IEnumerable<(CurrencySettings, double)> bonuses, SourceData source) => RemoveAll(Keyed(bonuses), source);

    /// <summary>Checks no balance, and so can take one below zero.</summary>
    public void Remove<TEnum>(IEnumerable<(TEnum, double)> bonuses, SourceData source) where TEnum : Enum =>
        RemoveAll(Keyed(bonuses), source);

    /// <summary>Replaces the stored value, reporting all of the new one as the change.</summary>
    public void Conversion(Enum currency, double value)
    {
        var source = new SourceData("conversion", "conversion action", currency.ToMemberName());
        ChangeCurrencyStat([(currency.ToMemberName(), value)], source, (key, amount) =>
        {
            Timers.Conversion(key, TimeSpan.FromSeconds(amount));
            Currencies.Conversion(key, (int)amount, source.SourceType, source.SourceId);
        });
    }

    internal void Change(SourceData source, params IEnumerable<(string, double)> bonuses) =>
        ChangeCurrencyStat(bonuses, source, (key, amount) =>
        {
            Timers.Change(key, amount);
            Currencies.Change(key, (int)amount, source.SourceType, source.SourceId);
        });

    private static IEnumerable<(string, double)> Keyed(IEnumerable<(CurrencySettings Currency, double Value)> bonuses) =>
        bonuses.Select(bonus => (bonus.Currency.Name, bonus.Value));

    private bool TryRemove(string currency, double value, SourceData source)
    {
        if (GetConsumable(currency).CurrentValue < value) return false;

        RemoveAll([(currency, value)], source);
        return true;
    }

    private void RemoveAll(IEnumerable<(string Key, double Amount)> items, SourceData source) =>
        Change(source, items.Select(item => (item.Key, -item.Amount)));

    private void SetAll(IEnumerable<(string, double)> items, SourceData source) =>
        ChangeCurrencyStat(items, source, (key, amount) =>
        {
            Timers.Set(key, amount);
            Currencies.Set(key, (int)amount, source.SourceType, source.SourceId);
        });
}
