/*
 * Drives the wallet of a running headless game through its public requests and compares the
 * batches it announces with the balances it ends at. The constructor starts the game on a config
 * with two counted currencies and one timer, then records each OnChanged call as one line of text
 * in _batches. Requests take effect at once, except between BeginTransactionsCaching and
 * FinishTransactionsCaching, where they are gathered and applied together. The tests compare exact
 * texts, so a change to rounding, order or grouping shows up there.
 */
using Qel.Core;
using R3;

namespace Plenvara.Tests.Core;

public sealed class WalletTests : IDisposable
{
    private static readonly SourceData Source = new("test", "wallet", null);

    private readonly HeadlessGame _game;
    private readonly List<string> _batches = [];

    public WalletTests()
    {
        var files = new MemoryFileSystem
        {
            ["Configs/1.0.0/Common.json"] =
                """{"Currencies":[{"Name":"Money"},{"Name":"Gems","Default":100},{"Name":"Boost","ValueType":1}]}""",
        };
        _game = HeadlessGame.Start(options: new() { Files = files });
        Wallet.OnChanged += (records, source) =>
            _batches.Add($"{source.SourceType}: {string.Join(", ", records.Select(Describe))}");
    }

    /// <summary>
    /// The names match those in the config, apart from Unknown, which has no settings there.
    /// </summary>
    private enum Key { Money, Gems, Boost, Unknown }

    /// <summary>
    /// Resolved anew on each use, so that after a restart the tests talk to the new launch's
    /// wallet.
    /// </summary>
    private Wallet Wallet => _game.Resolve<Wallet>();

    /// <summary>
    /// The timer holds the moment it expires, so this is the time left, and it is negative once
    /// that moment has passed.
    /// </summary>
    private double BoostSeconds =>
        (Wallet.Timers.Get(Key.Boost).CurrentValue - new TimeSpan(Time.DeviceUtcNow.Ticks)).TotalSeconds;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Each_request_is_one_batch_and_a_frame_s_batches_are_one_save()
    {
        var saves = 0;
        _game.Resolve<CommonProfile>().OnSaveRequested.Subscribe(_ => saves++);

        // Gems get their default of 100 when they are first used and not at the start, which is
        // why that batch reaches the recorder at all.
        Assert.Equal(100, Balance(Key.Gems));
        // Amounts lose their fraction toward zero: 50.9 adds 50, and -2.9 takes 2 from 100 to
        // leave 98. The unknown currency is left out without spoiling the rest.
        Wallet.Add([(Key.Money, 50.9), (Key.Gems, -2.9), (Key.Unknown, 5)], Source);
        // 0.4 comes to 0, so no batch is announced for it.
        Wallet.Add(Key.Money, 0.4, Source);
        Wallet.Currencies.Remove(Key.Money, 10, "spot", "offer");
        Wallet.Conversion(Key.Gems, 500);
        Assert.Equal(0, saves);
        _game.Step(3);

        Assert.Equal(1, saves);
        Assert.Equal(
            [
                "Set default value: Gems 100 = 100", "test: Money 50 = 50, Gems -2 = 98",
                "spot: Money -10 = 40", "conversion: Gems 500 = 500",
            ],
            _batches);
    }

    [Fact]
    public void Only_a_single_removal_checks_the_balance()
    {
        Wallet.Set(Key.Money, 30, Source);

        Assert.False(Wallet.Remove(Key.Money, 31, Source));
        Assert.True(Wallet.Remove(Key.Money, 30, Source));
        // A list is taken without a check: after the 30 are gone, removing 50 leaves -50.
        Wallet.Remove([(Key.Money, 50.0)], Source);

        Assert.Equal(-50, Balance(Key.Money));
        var missing = Assert.Throws<MissingSettingsException>(() => Wallet.Remove(Key.Boost, 1, Source));
        Assert.Equal("Can't found settings for 'Boost'!", missing.Message);
    }

    [Fact]
    public void An_observer_s_own_request_loses_neither_batch()
    {
        // Skip(1) passes over the value that is delivered on subscribing, so the observer acts
        // only on real changes.
        Wallet.GetConsumable(Key.Money).Skip(1).Subscribe(_ => Wallet.Set(NonConsumableType.NoAds, true, Source));

        Wallet.Add(Key.Money, 5, Source);
        Wallet.Add(Key.Money, int.MaxValue, Source);

        // The observer's request runs inside the first Add and is announced before it. The second
        // Set changes nothing and gives no batch. 5 plus int.MaxValue stops at int.MaxValue
        // instead of wrapping round to a negative balance.
        Assert.Equal(["test: noads 1 = 1", "test: Money 5 = 5", $"test: Money {int.MaxValue} = {int.MaxValue}"], _batches);
        Assert.True(Wallet.GetNonConsumable("noads").CurrentValue);
    }

    [Fact]
    public void A_running_timer_moves_from_its_expiry_and_an_expired_one_from_now()
    {
        // A running timer keeps fractions: 10 + 0.5 - 15.5 leaves -5. It has then expired, so the
        // next 5 count from now and not from five seconds ago.
        foreach (var (change, left) in new[] { (-5, 0), (10, 10), (0.5, 10.5), (-15.5, -5), (5, 5.0) })
        {
            Wallet.Add(Key.Boost, change, Source);
            Assert.Equal(left, BoostSeconds);
        }

        Wallet.Set(Key.Boost, 60, Source);
        Assert.Equal(60, BoostSeconds);
        // The records hold whole seconds and no final value below 0. The half second therefore has
        // no record, and -15.5 shows as "-15 = 0".
        Assert.Equal(
            ["-5 = 0", "10 = 10", "-15 = 0", "5 = 5", "55 = 60"], _batches.Select(batch => batch["test: Boost ".Length..]));
    }

    [Fact]
    public void Setting_while_caching_counts_what_is_already_cached()
    {
        Wallet.BeginTransactionsCaching();
        Assert.Throws<InvalidOperationException>(Wallet.BeginTransactionsCaching);
        Wallet.Set([(Key.Gems, 70.0), (Key.Boost, 70)], Source);
        // The same request again must add nothing. Measured against the untouched balance, it
        // would cache another -30 and end at 40 Gems, with 140 seconds of Boost.
        Wallet.Set([(Key.Gems, 70.0), (Key.Boost, 70)], Source);
        Assert.Equal(100, Balance(Key.Gems));
        Assert.False(Wallet.Timers.HasTime(Key.Boost));

        Wallet.FinishTransactionsCaching();

        Assert.Equal((70, 70), (Balance(Key.Gems), BoostSeconds));
        Assert.Equal(["test: Gems 100 = 100, Gems -30 = 70, Boost 70 = 70"], _batches);
    }

    [Fact]
    public void A_cache_left_by_the_last_launch_is_applied_once_and_a_lost_currency_is_dropped()
    {
        Wallet.BeginTransactionsCaching();
        Wallet.Add([(Key.Money, 25.0), (Key.Gems, 1)], Source);
        _game.Files["Configs/1.0.0/Common.json"] = """{"Currencies":[{"Name":"Money"}]}""";

        _game.Restart();
        // The second restart would bring the Money to 50 if the cache were still there after it
        // had been applied.
        _game.Restart();

        Assert.Equal(ServiceState.Ready, Wallet.State);
        Assert.Equal(25, Balance(Key.Money));
        Assert.Single(_game.Log, entry => entry.Message.StartsWith("Dropped the cached 1 of 'Gems'"));
    }

    private static string Describe(TransactionRecord record) => $"{record.Currency} {record.Change} = {record.Final}";

    private int Balance(Key key) => Wallet.GetConsumable(key).CurrentValue;
}
