using Ostrel.Runtime.Profiles;

namespace Ostrel.Runtime.UI.Battle.BattleResources;

/// <summary>
/// The run's own money, which only reaches the permanent wallet when the run ends. No other currency has a run balance.
/// </summary>
public sealed class BattleWalletProvider(
    Wallet wallet, CommonProfile commonProfile, AnalyticsService analyticsService, BattleProgressProfile battleProgressProfile)
    : IPlayerBattleProgressDataWriter
{
    private readonly ReactiveProperty<int> _balance = new(battleProgressProfile.PlayerBattleProgressData.PlayerMoneyAmount);

    public ReadOnlyReactiveProperty<int>? GetBalance(Currency currency) => currency == Currency.Money ? _balance : null;

    /// <param name="delta">Signed: a price is negative.</param>
    public bool HasEnoughCurrency(Currency currency, int delta) =>
        currency == Currency.Money && (long)_balance.Value + delta >= 0;

    /// <summary>Does nothing when the balance cannot cover the change.</summary>
    public void Modify(Currency currency, int delta, SourceData source)
    {
        if (HasEnoughCurrency(currency, delta)) ModifyClamped(currency, delta, source);
    }

    /// <summary>Takes what there is when the balance cannot cover the change.</summary>
    public void ModifyClamped(Currency currency, int delta, SourceData source)
    {
        if (currency != Currency.Money) return;

        var applied = (int)Math.Clamp((long)_balance.Value + delta, 0, int.MaxValue) - _balance.Value;
        _balance.Value += applied;
        SendAnalytics(currency, applied, source);
    }

    public void TransferToPermanentWallet(SourceData source) => wallet.Add(Currency.Money, _balance.Value, source);

    /// <param name="percentage">A fraction of the balance.</param>
    public float PartlyTransferToPermanentWallet(float percentage, SourceData source)
    {
        var amount = _balance.Value * percentage;
        wallet.Add(Currency.Money, amount, source);
        return amount;
    }

    public void WriteToPlayerBattleProgressData(PlayerBattleProgressData progressData) =>
        progressData.PlayerMoneyAmount = _balance.Value;

    private void SendAnalytics(Currency currency, int delta, SourceData source)
    {
        if (delta == 0) return;

        const string Id = nameof(BattleWalletProvider);
        var type = $"Battle_Session_{currency}";
        var level = commonProfile.LevelsPassedCount.Value + 1;
        analyticsService.LogEvent(delta > 0
            ? new CurrencyAddEvent(type, source.SourceType, source.SourceId, delta, _balance.Value, level, Id)
            : new CurrencyRemoveEvent(type, source.SourceType, source.SourceId, -delta, _balance.Value, level, Id));
    }
}
