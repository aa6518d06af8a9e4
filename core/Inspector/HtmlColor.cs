/*
 * Turns typed text into a colour, trying names first and then digits, and answers null when
 * neither fits. Short forms are doubled and a missing alpha becomes FF: "#f80" grows to "ff8800"
 * and then "ff8800FF", which is opaque.
 */
using System.Globalization;

namespace Qel.Utilities;

/// <summary>Reads a colour's name, or 3, 4, 6 or 8 hexadecimal digits with or without a "#", alpha last.</summary>
internal static class HtmlColor
{
    public static Color? Parse(string text)
    {
        text = text.Trim();
        if (System.Drawing.Color.FromName(text) is { IsKnownColor: true } named)
            return Color.Rgb((uint)named.ToArgb()).WithAlpha(named.A / 255f);

        var digits = text.StartsWith('#') ? text[1..] : text;
        if (digits.Length is 3 or 4) digits = string.Concat(digits.Select(digit => $"{digit}{digit}"));
        if (digits.Length == 6) digits += "FF";
        return digits.Length == 8 && uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var bits)
            ? Color.Rgb(bits >> 8).WithAlpha((bits & 0xFF) / 255f)
            : null;
    }
}
