namespace Plenvara.Scenes;

/// <summary>What a button, a bar or a frame means, as a colour with its one shade.</summary>
public sealed record Tone(Color Face, Color Shade)
{
    /// <summary>Gold: the one thing to do next, luck, and legendary things.</summary>
    public static Tone Main { get; } = new(Palette.Gold, Color.Rgb(0xE08E0B));

    /// <summary>Green: yes, buy, and common things.</summary>
    public static Tone Good { get; } = new(Palette.Green, Color.Rgb(0x2A9447));

    /// <summary>Red: no, leave, and health.</summary>
    public static Tone Bad { get; } = new(Palette.Red, Color.Rgb(0xB92F45));

    /// <summary>Blue: news, experience, and rare things.</summary>
    public static Tone Info { get; } = new(Palette.Blue, Color.Rgb(0x2468C4));

    /// <summary>Purple: menus and extras.</summary>
    public static Tone Special { get; } = new(Palette.Purple, Color.Rgb(0x6B43C0));

    /// <summary>Grey: what can't be had now.</summary>
    public static Tone Off { get; } = new(Palette.Grey, Color.Rgb(0x857F9C));
}
