/*
 * Looks keys up in the shared StringTables and fills in their arguments, and builds durations from
 * four cached unit names. The lookup is static, so LocalizedString can use it without the service.
 * After initialization the unit names follow the selected locale until Terminate ends the
 * subscription. A malformed entry throws FormatException from Translate, while TryTranslate turns
 * it into false.
 */
using System.Globalization;

namespace Qel.Core;

/// <summary>Translates from the string tables. It works before it has loaded, with English unit names.</summary>
[RequireService(typeof(ConfigService))]
public sealed class TableLocalizer : Service, ILocalizer
{
    /// <summary>
    /// Each locale needs entries for these four keys: Translate answers a missing one with the key
    /// itself, which would then show up as the unit.
    /// </summary>
    private const string DayShortKey = "day_short_title";
    private const string HourShortKey = "hour_short_title";
    private const string MinuteShortKey = "minute_short_title";
    private const string SecondShortKey = "second_short_title";

    private string _dayShort = "d";
    private string _hourShort = "h";
    private string _minuteShort = "m";
    private string _secondShort = "s";
    private IDisposable? _localeChanges;

    public static LocalizedString GetLocalizedString(string key) => new(TableLocalizerTables.GlobalLocalizationTableName, key);

    public static string GetLocalText(string key, params object?[] args) =>
        StringTables.Find(key) is { } entry ? Fill(entry, args) : key;

    public bool HasTranslate(string key) => StringTables.Find(key) is not null;

    public string Translate(string key, params object?[] args) => GetLocalText(key, args);

    /// <summary>
    /// The first matching arm wins, so the largest unit above zero decides: 26 hours and 5 minutes
    /// give "1d 2h ". Below one hour, minutes are shown even when zero, as in "0m 45s ". The
    /// closing space is part of the result.
    /// </summary>
    public string Translate(TimeSpan time, bool isShort) => isShort ? Clock(time) : time switch
    {
        { Days: > 0 } => $"{time.Days}{_dayShort} {time.Hours}{_hourShort} ",
        { Hours: > 0 } => $"{time.Hours}{_hourShort} {time.Minutes}{_minuteShort} ",
        _ => $"{time.Minutes}{_minuteShort} {time.Seconds}{_secondShort} ",
    };

    /// <summary>
    /// Rounds to whole milliseconds first, so that a float just short of a second doesn't lose it:
    /// 59.9996 becomes 60000 ms and reads "01:00" in the short form, not "00:59".
    /// </summary>
    public string Translate(float seconds, bool isShort) =>
        Translate(TimeSpan.FromMilliseconds(Math.Round(seconds * 1000.0, MidpointRounding.AwayFromZero)), isShort);

    public Task<string> TranslateAsync(string key, params object?[] args)
    {
        try
        {
            return Task.FromResult(Translate(key, args));
        }
        catch (FormatException exception)
        {
            // Puts the failure into the task, so a caller meets it when awaiting and not at the
            // call.
            return Task.FromException<string>(exception);
        }
    }

    public bool TryTranslate(string key, out string result, params object?[] args)
    {
        // Set before anything can fail. If Translate throws, the assignment below never happens
        // and the key remains the result. An empty entry does replace it, but still answers false.
        result = key;
        if (!HasTranslate(key)) return false;
        try
        {
            result = Translate(key, args);
            return result.Length > 0;
        }
        catch (FormatException)
        {
            return false;
        }
    }

    public override void Terminate()
    {
        // Null if the service never initialized. Otherwise the static locale stream would keep
        // this instance alive and go on calling it.
        _localeChanges?.Dispose();
        base.Terminate();
    }

    protected override Task InitializeAsync()
    {
        _localeChanges = StringTables.Locale.Subscribe(_ => TranslateTime());
        return Task.CompletedTask;
    }

    // Without arguments the entry stays as it is, for callers that fill it in themselves.
    private static string Fill(string entry, object?[] args) =>
        args.Length == 0 ? entry : string.Format(CultureInfo.InvariantCulture, entry, Array.ConvertAll(args, Readable));

    // A float's last digits are noise: 0.15f × 100 would read 15.000001.
    private static object? Readable(object? argument) =>
        argument is float number && Math.Abs(number) < 1e28f ? (double)(decimal)number : argument;

    /// <summary>
    /// Leading parts drop out when they are zero, while minutes and seconds stay: 90 seconds read
    /// "01:30", and a day more than 02:03:04 reads "1:02:03:04".
    /// </summary>
    private static string Clock(TimeSpan time)
    {
        var days = time.Days > 0 ? $"{time.Days}:" : "";
        var hours = time.Hours > 0 ? $"{time.Hours:00}:" : "";
        return $"{days}{hours}{time.Minutes:00}:{time.Seconds:00}";
    }

    private void TranslateTime()
    {
        _dayShort = Translate(DayShortKey);
        _hourShort = Translate(HourShortKey);
        _minuteShort = Translate(MinuteShortKey);
        _secondShort = Translate(SecondShortKey);
    }
}
