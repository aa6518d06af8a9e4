/*
 * Carries colours as floats that arithmetic may take outside 0 to 1; the range is enforced only
 * where a channel becomes a byte, for Skia or for hex text.
 */
using SkiaSharp;

namespace Qel.Engine;

/// <summary>A colour with channels from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => default;

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Color Rgb(uint rgb) => new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f);

    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public SKColor ToSkia() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    /// <summary>"RRGGBB", or "RRGGBBAA".</summary>
    public string ToHex(bool withAlpha = false) =>
        $"{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}{(withAlpha ? ToByte(A).ToString("X2") : "")}";

    /// <summary>
    /// Clamping comes first, as a byte can't hold what lies outside 0 to 255. The cast drops the
    /// fraction, so adding a half rounds to the nearest: 0.5 gives 127.5 + 0.5 = 128.
    /// </summary>
    private static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
