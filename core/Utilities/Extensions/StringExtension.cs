/*
 * Shortens values for display: a text by cutting it, a duration by keeping its leading units, and
 * a number by dividing it by thousands and adding a suffix.
 */
using System.Diagnostics.CodeAnalysis;

namespace Qel.Utilities;

/// <summary>Short forms of texts, durations and numbers.</summary>
public static class StringExtension
{
    /// <summary>
    /// The index is the number of times the amount was divided by 1000.
    /// </summary>
    private static readonly string[] Suffixes = ["", "K", "M", "B", "T", "Qa", "Qi"];

    [return: NotNullIfNotNull(nameof(value))]
    public static string? Truncate(this string? value, int maxLength) =>
        string.IsNullOrEmpty(value) || value.Length <= maxLength ? value : value[..maxLength];

    /// <summary>The two largest units, such as "1h 5m".</summary>
    public static string ToTimerFormat(this float totalSeconds)
    {
        // Rounding to whole milliseconds first lets 59.9996 seconds become a full minute and show
        // "1m". What is left below a second is then dropped, so 59.9 shows "59s".
        var time = TimeSpan.FromMilliseconds(Math.Round(totalSeconds * 1000.0, MidpointRounding.AwayFromZero));
        return time switch
        {
            { Days: > 0, Hours: > 0 } => $"{time.Days}d {time.Hours}h",
            { Days: > 0 } => $"{time.Days}d",
            { Hours: > 0, Minutes: > 0 } => $"{time.Hours}h {time.Minutes}m",
            { Hours: > 0 } => $"{time.Hours}h",
            { Minutes: > 0, Seconds: > 0 } => $"{time.Minutes}m {time.Seconds}s",
            { Minutes: > 0 } => $"{time.Minutes}m",
            _ => $"{time.Seconds}s",
        };
    }

    /// <summary>At most one decimal and a suffix, such as "1.2K".</summary>
    public static string ToStringAsFormattedView(this int value, bool showPlusSignIfPositive = false)
    {
        var sign = value < 0 ? "-" : showPlusSignIfPositive ? "+" : "";
        // As a decimal, even int.MinValue has an absolute value that fits.
        var amount = Math.Abs((decimal)value);
        var thousands = 0;
        // The test uses the rounded amount, because 999,960 becomes 999.96 and would print as
        // "1000K". It is divided once more instead and prints "1M".
        while (Math.Round(amount, 1) >= 1000)
        {
            amount /= 1000;
            thousands++;
        }

        return $"{sign}{Math.Round(amount, 1):0.#}{Suffixes[thousands]}";
    }
}
