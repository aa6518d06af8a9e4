using System.Globalization;

namespace Ostrel.Runtime.UI;

/// <summary>Numbers as the player reads them, the same in every language.</summary>
public static class PrintedNumbers
{
    public static string Printed(this int number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>Seven digits, or 0.15 times 100 would read 15.000001.</summary>
    public static string Printed(this float number) => number.ToString("G7", CultureInfo.InvariantCulture);

    public static string PrintedAsPercent(this float fraction) => $"{(fraction * 100).Printed()}%";
}
