using Qel.Utilities;

namespace Qel.Core;

/// <summary>Reads and changes the profile's timers, in seconds on the device's clock. Other keys are ignored.</summary>
public sealed class TimerWalletHandler(CommonProfile profile, CommonConfig config)
    : CachingWalletHandler<double>(profile, config, CurrencyValueType.Timer)
{
    private protected override Dictionary<string, double> Cache => Profile.TimersCache;

    private static TimeSpan Now => new(Time.DeviceUtcNow.Ticks);

    /// <summary>The UTC expiry, as the time since the year 1.</summary>
    public ReadOnlyReactiveProperty<TimeSpan> Get(Enum currency) => Get(KeyOf(currency));

    public double GetCached(Enum currency) => GetCached(KeyOf(currency));

    public bool HasTime(Enum currency) => Get(currency).CurrentValue > Now;

    /// <summary>Has the timer expire that many seconds from now.</summary>
    public void Set(string currency, double value)
    {
        if (Handles(currency)) Change(currency, value - SecondsLeft(currency) - Cache.GetValueOrDefault(currency));
    }

    public void Add(string currency, double value) => Change(currency, value);

    /// <summary>The caller gives the amount its minus sign.</summary>
    public void Remove(string currency, double value) => Change(currency, value);

    /// <summary>Stores a new value object, so observers of the old one see nothing.</summary>
    public void Conversion(string currency, TimeSpan value)
    {
        if (!Handles(currency)) return;

        Profile.Timers[currency] = new(After(Now, value.TotalSeconds));
        SendChanges(currency, value.TotalSeconds);
    }

    internal ReactiveProperty<TimeSpan> Get(string currency) =>
        Profile.Timers.GetValueOrDefault(currency) ?? (Profile.Timers[currency] = new());

    internal int GetCached(string currency) => (int)Cache.GetValueOrDefault(currency);

    internal void Change(string currency, double value)
    {
        if (value == 0 || !Handles(currency)) return;

        if (IsCaching) Cache[currency] = Cache.GetValueOrDefault(currency) + value;
        else AddToLive(currency, SecondsLeft(currency) > 0 ? value : Math.Max(0, value));
        SendChanges(currency, value);
    }

    private protected override void AddToLive(string currency, double amount)
    {
        var expiry = Get(currency);
        expiry.Value = After(expiry.Value > Now ? expiry.Value : Now, amount);
    }

    private static TimeSpan After(TimeSpan instant, double seconds) =>
        new(long.CreateSaturating((Int128)instant.Ticks + (long)Math.Round(seconds * TimeSpan.TicksPerSecond)));

    private string KeyOf(Enum currency) => Require(currency.ToMemberName()).Name;

    private double SecondsLeft(string currency) =>
        Get(currency).Value is var expiry && expiry > Now ? (expiry - Now).TotalSeconds : 0;

    private void SendChanges(string currency, double seconds)
    {
        if ((int)seconds != 0)
            Announce(new(Require(currency), currency, (int)seconds, GetCached(currency) + (int)SecondsLeft(currency)));
    }
}
