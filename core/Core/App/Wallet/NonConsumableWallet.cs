using Qel.Utilities;

namespace Qel.Core;

// Unlocks. Set, Add and Remove all leave the flag at the value given, so Remove(x, true) turns it on.
public sealed partial class Wallet
{
    /// <summary>Takes any key; one that was never set is false.</summary>
    public ReadOnlyReactiveProperty<bool> GetNonConsumable(string type) => NonConsumables.Get(type);

    /// <summary>Throws for a value that is no configured non-consumable.</summary>
    public ReadOnlyReactiveProperty<bool> GetNonConsumable(Enum type) => NonConsumables.Get(type);

    public void Set(Enum currency, bool value, SourceData source) => Change(source, (currency.ToMemberName(), value));

    public void Set<TEnum>(IEnumerable<(TEnum, bool)> bonuses, SourceData source) where TEnum : Enum =>
        Change(source, Keyed(bonuses));

    public void Add(Enum currency, bool value, SourceData source) => Set(currency, value, source);

    public void Add<TEnum>(IEnumerable<(TEnum, bool)> bonuses, SourceData source) where TEnum : Enum => Set(bonuses, source);

    public void Remove(Enum currency, bool value, SourceData source) => Set(currency, value, source);

    public void Remove<TEnum>(IEnumerable<(TEnum, bool)> bonuses, SourceData source) where TEnum : Enum => Set(bonuses, source);

    internal void Change(SourceData source, params IEnumerable<(string, bool)> bonuses) =>
        ChangeCurrencyStat(bonuses, source, (key, value) =>
            NonConsumables.Change(key, value, source.SourceType, source.SourceId));
}
