/*
 * Applies each change of a balance to the live property or, while caching, to the saved cache, and
 * then announces a record whose final value is the two together. Set, Add and Remove all come down
 * to a signed difference passed to Change, while first use and Conversion put a new property in
 * place through Store. Sums are made in long and clamped to the int range.
 */
using Qel.Utilities;

namespace Qel.Core;

/// <summary>Reads and changes the balances in the common profile. A change of a key that is no currency is ignored.</summary>
public sealed class CurrencyWalletHandler(CommonProfile profile, CommonConfig config)
    : CachingWalletHandler<int>(profile, config, CurrencyValueType.Currency)
{
    private const string DefaultValueSource = "Set default value";

    private protected override Dictionary<string, int> Cache => Profile.WalletCache;

    public ReadOnlyReactiveProperty<int> Get(string currency) => GetInternal(currency);

    public ReadOnlyReactiveProperty<int> Get(Enum currency) => Get(currency.ToMemberName());

    public int GetCached(string currency) => Cache.GetValueOrDefault(Require(currency).Name);

    public int GetCached(Enum currency) => GetCached(currency.ToMemberName());

    public void Add(string currency, int value, string? sourceType, string? sourceId) =>
        Change(currency, value, sourceType, sourceId);

    public void Add(Enum currency, int value, string? sourceType, string? sourceId) =>
        Add(currency.ToMemberName(), value, sourceType, sourceId);

    /// <summary>
    /// Negated as a long, because int.MinValue has no positive int counterpart; it becomes
    /// int.MaxValue here.
    /// </summary>
    public void Remove(string currency, int value, string? sourceType, string? sourceId) =>
        Change(currency, int.CreateSaturating(-(long)value), sourceType, sourceId);

    public void Remove(Enum currency, int value, string? sourceType, string? sourceId) =>
        Remove(currency.ToMemberName(), value, sourceType, sourceId);

    internal void Set(string currency, int value, string? sourceType, string? sourceId)
    {
        // The difference is taken from live and cached together: with 100 live and 20 cached,
        // setting 150 changes the balance by 30.
        if (Handles(currency)) Change(currency, int.CreateSaturating((long)value - Total(currency)), sourceType, sourceId);
    }

    internal void Change(string currency, int value, string? sourceType, string? sourceId)
    {
        if (value == 0 || !Handles(currency)) return;

        if (IsCaching) Cache[currency] = Sum(GetCached(currency), value);
        else AddToLive(currency, value);
        SendChanges(currency, value, sourceType, sourceId);
    }

    /// <summary>Stores a new value object, so observers of the old one see nothing.</summary>
    internal void Conversion(string currency, int value, string? sourceType, string? sourceId)
    {
        if (Handles(currency)) Store(currency, value, sourceType, sourceId);
    }

    /// <summary>
    /// A first read is also a write: it stores the default and, unless that is zero, announces it
    /// as a change.
    /// </summary>
    internal ReactiveProperty<int> GetInternal(string currency)
    {
        var settings = Require(currency);
        return Profile.Wallet.GetValueOrDefault(currency)
            ?? Store(currency, settings.Default, DefaultValueSource, DefaultValueSource);
    }

    private protected override void AddToLive(string currency, int amount)
    {
        var balance = GetInternal(currency);
        balance.Value = Sum(balance.Value, amount);
    }

    // A fortune that wrapped round would be a debt.
    private static int Sum(int a, int b) => int.CreateSaturating((long)a + b);

    private int Total(string currency) => Sum(GetInternal(currency).Value, GetCached(currency));

    private ReactiveProperty<int> Store(string currency, int value, string? sourceType, string? sourceId)
    {
        Profile.UsedCurrencies.Add(currency);
        // The property must be in the profile before the record is made, since Total reads it back
        // through GetInternal and would otherwise come here again without end.
        var balance = Profile.Wallet[currency] = new(value);
        SendChanges(currency, value, sourceType, sourceId);
        return balance;
    }

    private void SendChanges(string currency, int value, string? sourceType, string? sourceId)
    {
        if (value != 0) Announce(new(Require(currency), currency, value, Total(currency), sourceType, sourceId));
    }
}
