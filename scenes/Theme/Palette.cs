/*
 * Gives each colour one name, from which scenes take it whole or thin it with WithAlpha.
 */
namespace Plenvara.Scenes;

/// <summary>The game's colours.</summary>
public static class Palette
{
    public static Color Ink => Color.Rgb(0x2B2140);
    public static Color Night => Color.Rgb(0x3A2F5B);
    public static Color FadedInk => Color.Rgb(0x5B5278);
    public static Color Sand => Color.Rgb(0xF3E7CF);
    public static Color Cream => Color.Rgb(0xFFF6E3);
    public static Color Paper => Color.Rgb(0xFFFDF7);
    /// <summary>
    /// Written as red, green and blue in two hex digits each, here 255, 194 and 51. A change shows
    /// in the angel's twinkle, the devil's embers and the wheel's confetti alike.
    /// </summary>
    public static Color Gold => Color.Rgb(0xFFC233);
    public static Color Green => Color.Rgb(0x4CCB6B);
    public static Color Red => Color.Rgb(0xF2545B);
    public static Color Blue => Color.Rgb(0x3D9BF5);
    public static Color Purple => Color.Rgb(0x9B6BF2);
    public static Color Grey => Color.Rgb(0xB9B4C9);

    /// <summary>A price that the player can't pay.</summary>
    public static Color Blush => Color.Rgb(0xFFB3B3);

    public static Color HighSky => Color.Rgb(0x4B8FEA);
    public static Color LowSky => Color.Rgb(0x9ADCF7);
}
