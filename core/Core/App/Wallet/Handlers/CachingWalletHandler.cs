namespace Qel.Core;

/// <summary>
/// What balances and timers have in common: their changes can wait in a cache, which is saved with the profile and becomes
/// live when the caching ends, or at the next start.
/// </summary>
public abstract class CachingWalletHandler<TAmount>(CommonProfile profile, CommonConfig config, CurrencyValueType valueType)
{
    public event Action<TransactionRecord>? OnChanged;

    private protected CommonProfile Profile => profile;

    private protected bool IsCaching { get; private set; }

    private protected abstract Dictionary<string, TAmount> Cache { get; }

    internal void BeingTransactionsCaching()
    {
        if (IsCaching)
            throw new InvalidOperationException(
                "It is impossible to begin transactions caching because it already has been started");
        IsCaching = true;
    }

    internal void FinishTransactionsCaching()
    {
        if (!IsCaching)
            throw new InvalidOperationException(
                "It is impossible to finish transactions caching because it hasn't started yet");
        IsCaching = false;
        ApplyCache();
    }

    /// <summary>Makes no records: those were made as the amounts entered the cache.</summary>
    internal void ApplyCache()
    {
        if (Cache.Count == 0) return;

        foreach (var (currency, amount) in Cache.ToList())
        {
            Cache.Remove(currency);
            if (Handles(currency)) AddToLive(currency, amount);
            else Log.Warning($"Dropped the cached {amount} of '{currency}', which the config no longer defines");
        }

        profile.Save();
    }

    private protected abstract void AddToLive(string currency, TAmount amount);

    private protected bool Handles(string currency) => config.GetCurrencySettings(currency)?.ValueType == valueType;

    private protected CurrencySettings Require(string currency) =>
        Handles(currency) ? config.GetCurrencySettings(currency)! : throw new MissingSettingsException(currency);

    private protected void Announce(TransactionRecord record) => OnChanged?.Invoke(record);
}
