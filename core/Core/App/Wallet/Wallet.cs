using Qel.Utilities;

namespace Qel.Core;

/// <summary>
/// The player's permanent currencies, timers and unlocks. Each request is one batch of changes, announced once and saved
/// in the next frame.
/// </summary>
[RequireService(typeof(ConfigService))]
[RequireService(typeof(ProfileService))]
[RequireService(typeof(ServerService))]
public sealed partial class Wallet(AnalyticsService analyticsService, CommonConfig config, CommonProfile profile)
    : Service, ITickable
{
    private ChangesData? _currentChanges;
    private bool _saveRequested;

    /// <summary>Once for each batch that changed something.</summary>
    public event Action<IReadOnlyList<TransactionRecord>, SourceData>? OnChanged;

    internal CurrencyWalletHandler Currencies { get; } = new(profile, config);

    internal NonConsumableWalletHandler NonConsumables { get; } = new(profile, config);

    internal TimerWalletHandler Timers { get; } = new(profile, config);

    public override string LogTag => "Wallet";

    public void Tick()
    {
        if (!_saveRequested) return;

        _saveRequested = false;
        profile.Save();
    }

    /// <summary>Holds changes of balances and timers back from their observers. They are still announced at once.</summary>
    public void BeginTransactionsCaching()
    {
        Currencies.BeingTransactionsCaching();
        Timers.BeingTransactionsCaching();
    }

    public void FinishTransactionsCaching()
    {
        Currencies.FinishTransactionsCaching();
        Timers.FinishTransactionsCaching();
    }

    protected override Task InitializeAsync()
    {
        NonConsumables.OnChanged += OnWalletHandlerChanged;
        Currencies.OnChanged += OnWalletHandlerChanged;
        Timers.OnChanged += OnWalletHandlerChanged;
        OnChanged += OnWalletChanged;
        Currencies.ApplyCache();
        Timers.ApplyCache();
        return Task.CompletedTask;
    }

    public override void Terminate()
    {
        NonConsumables.OnChanged -= OnWalletHandlerChanged;
        Currencies.OnChanged -= OnWalletHandlerChanged;
        Timers.OnChanged -= OnWalletHandlerChanged;
        OnChanged -= OnWalletChanged;
        base.Terminate();
    }

    private static IEnumerable<(string, TValue)> Keyed<TEnum, TValue>(IEnumerable<(TEnum Currency, TValue Value)> bonuses)
        where TEnum : Enum => bonuses.Select(bonus => (bonus.Currency.ToMemberName(), bonus.Value));

    private void ChangeCurrencyStat<TValue>(IEnumerable<(string, TValue)> items, SourceData source, Action<string, TValue> change)
    {
        // An observer of a balance may make a request of its own in the middle of this one.
        var outer = _currentChanges;
        var changes = _currentChanges = new ChangesData();
        try
        {
            foreach (var (currency, value) in items) change(currency, value);
        }
        finally
        {
            _currentChanges = outer;
        }

        if (!changes.IsEmpty) ApplyChanges(changes.Records, source);
    }

    private void OnWalletHandlerChanged(TransactionRecord record)
    {
        if (_currentChanges is { } changes) changes.AddRecord(record);
        else ApplyChanges([record], new SourceData(record.SourceType, record.SourceId, record.Currency));
    }

    private void ApplyChanges(IReadOnlyList<TransactionRecord> records, SourceData source)
    {
        _saveRequested = true;
        OnChanged?.Invoke(records, source);
    }
}
