/*
 * Holds the sizes, colours and positions that both drawings read, so that they show the same thing
 * and their times can be compared.
 */
namespace Plenvara.Benchmarks;

/// <summary>What both pictures show: a gradient, swaying sprites and cards. Places count from the top left.</summary>
internal static class Picture
{
    public const int SpriteCount = 120;
    public const float SpriteSize = 64;
    public const string SpriteKey = "icons/coin";
    public const int CardCount = 8;
    public const float CardRadius = 16;
    public const float FontSize = 20;
    public const string Caption = "A pigeon is eyeing your sandwich.";

    public static Color Top => Color.Rgb(0x3D9BF5);
    public static Color Bottom => Color.Rgb(0x3A2F5B);
    public static Color Paper => Color.Rgb(0xFFFDF7);
    public static Color Ink => Color.Rgb(0x2B2140);

    /// <summary>
    /// Ten to a row: index 23 is column 3, row 2, so it sways 8 either side of x = 195 at y =
    /// 124.5. Adding the index shifts the phase between neighbours.
    /// </summary>
    public static Vector2 SpriteCentre(int index, int frame) =>
        new(45 + index % 10 * 50 + 8 * MathF.Sin(frame * 0.05f + index), 40.5f + index / 10 * 42);

    public static SKRect Card(int index) => SKRect.Create(20, 548 + index * 50, 500, 44);
}
