using Qel.Utilities;

namespace Qel.Core;

/// <summary>Reads and sets the unlocks in the common profile. A change of a key that is no non-consumable is ignored.</summary>
public sealed class NonConsumableWalletHandler(CommonProfile profile, CommonConfig config)
{
    public event Action<TransactionRecord>? OnChanged;

    public ReadOnlyReactiveProperty<bool> Get(Enum currency) =>
        config.GetNonConsumableSettings(currency.ToMemberName()) is { } settings
            ? Get(settings.Name)
            : throw new MissingSettingsException(currency.ToString());

    internal ReactiveProperty<bool> Get(string currency) =>
        profile.NonConsumables.GetValueOrDefault(currency) ?? (profile.NonConsumables[currency] = new());

    /// <summary>A flag has no sum: setting, adding and removing all come to this.</summary>
    internal void Change(string currency, bool value, string? sourceType, string? sourceId)
    {
        if (config.GetNonConsumableSettings(currency) is not { } settings || Get(currency).Value == value) return;

        Get(currency).Value = value;
        OnChanged?.Invoke(new(settings, currency, Change: value ? 1 : -1, Final: value ? 1 : 0, sourceType, sourceId));
    }
}
