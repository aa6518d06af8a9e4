namespace Qel.Core;

public sealed partial class Wallet
{
    private static IEnumerable<BonusInfo> GetBonuses(IEnumerable<TransactionRecord> records, Func<TransactionRecord, bool> filter) =>
        records.Where(filter).Select(record => new BonusInfo(record.Currency, Math.Abs(record.Change), record.Final));

    private void OnWalletChanged(IReadOnlyList<TransactionRecord> records, SourceData source)
    {
        var level = profile.LevelsPassedCount.Value + 1;
        foreach (var (name, quantity, balance) in GetBonuses(records, record => record.Change > 0 && record.Settings?.TrackIncome != false))
            analyticsService.LogEvent(new CurrencyAddEvent(name, source.SourceType, source.SourceId, quantity, balance, level, IdOf(name)));
        foreach (var (name, quantity, balance) in GetBonuses(records, record => record.Change < 0 && record.Settings?.TrackExpense != false))
            analyticsService.LogEvent(new CurrencyRemoveEvent(name, source.SourceType, source.SourceId, quantity, balance, level, IdOf(name)));

        string IdOf(string currency) => string.IsNullOrEmpty(source.CustomId) ? currency : source.CustomId;
    }
}
