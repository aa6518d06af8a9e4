using System.Globalization;

namespace Qel.Core;

/// <summary>The backend's clock, which timers and cooldowns count on. Until the backend answers it is the device's.</summary>
public static class InternetTime
{
    // The clock runs on from the stamp, and timers and cooldowns count ahead of it.
    private static readonly TimeSpan Headroom = TimeSpan.FromDays(100 * 365.25);

    public static DateTime UtcNow => Time.DeviceUtcNow - Sync.DeviceLead;

    /// <summary>The backend's wall clock, still marked as UTC.</summary>
    public static DateTime ServerNow => UtcNow + Sync.ServerZone;

    public static DateTime Now =>
        DateTime.SpecifyKind(TimeZoneInfo.ConvertTimeFromUtc(UtcNow, Time.DeviceClock.LocalTimeZone), DateTimeKind.Local);

    public static bool IsTimeSync
    {
        get => Sync.IsDone;
        set => Sync.IsDone = value;
    }

    private static State Sync => EngineContext.Local<State>();

    /// <summary>
    /// Sets the clock by a stamp of the backend, in UTC unless it names a zone. An unreadable one is ignored, and so is one
    /// too near the end of time for the clock to run on from.
    /// </summary>
    public static void ParseTimeFromResponse(string? time)
    {
        if (!DateTimeOffset.TryParse(time, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var stamp)) return;
        if (Math.Max(stamp.UtcTicks, stamp.Ticks) > DateTime.MaxValue.Ticks - Headroom.Ticks)
        {
            Log.Warning($"The server's time {stamp:O} is beyond what the clock can count to, so the device's clock is kept.");
            return;
        }

        Sync.DeviceLead = Time.DeviceUtcNow - stamp.UtcDateTime;
        Sync.ServerZone = stamp.Offset;
        IsTimeSync = true;
    }

    private sealed class State
    {
        public TimeSpan DeviceLead { get; set; }
        public TimeSpan ServerZone { get; set; }
        public bool IsDone { get; set; }
    }
}
