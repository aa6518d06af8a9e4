/*
 * Turns each announced batch into one analytics event per record. OnWalletChanged is subscribed to
 * the wallet's own OnChanged while the service runs, and skips directions that a currency's
 * settings leave untracked; a record without settings is reported.
 */
namespace Qel.Core;

// Each batch is reported to analytics: all its income, then all its expense.
public sealed partial class Wallet
{
    /// <summary>
    /// Widened to long first, since Math.Abs throws for int.MinValue; the result is clamped to
    /// int.MaxValue.
    /// </summary>
    private static BonusInfo ToBonus(TransactionRecord record) =>
        new(record.Currency, int.CreateSaturating(Math.Abs((long)record.Change)), record.Final);

    private void OnWalletChanged(IReadOnlyList<TransactionRecord> records, SourceData source)
    {
        var income = records.Where(record => record is { Change: > 0, Settings: null or { TrackIncome: true } });
        var expense = records.Where(record => record is { Change: < 0, Settings: null or { TrackExpense: true } });
        // The level counts from one: with 4 passed, 5 is reported.
        var (type, id, level) = (source.SourceType, source.SourceId, profile.LevelsPassedCount.Value + 1);

        foreach (var (name, quantity, balance) in income.Select(ToBonus))
            analyticsService.LogEvent(new CurrencyAddEvent(name, type, id, quantity, balance, level, CustomId(name)));
        foreach (var (name, quantity, balance) in expense.Select(ToBonus))
            analyticsService.LogEvent(new CurrencyRemoveEvent(name, type, id, quantity, balance, level, CustomId(name)));

        string CustomId(string currency) => string.IsNullOrEmpty(source.CustomId) ? currency : source.CustomId;
    }
}
