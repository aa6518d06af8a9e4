using System.Globalization;

namespace Qel.Engine;

internal enum LetterCase { AsWritten, Lower, Upper, SmallCaps }

/// <summary>What the open tags of a rich text make of the letters inside them.</summary>
internal sealed record TextFormat
{
    public Color? Color { get; init; }

    public bool IsBold { get; init; }

    public bool IsItalic { get; init; }

    public bool IsUnderlined { get; init; }

    public bool IsStruck { get; init; }

    public LetterCase Case { get; init; }

    /// <summary>A multiple of the label's font size.</summary>
    public float Scale { get; init; } = 1;

    public string? Link { get; init; }

    /// <summary>The format inside one more tag; null when that is no tag of ours, and so plain text.</summary>
    public TextFormat? Inside(string tag, string value, float fontSize) => tag switch
    {
        "b" => this with { IsBold = true },
        "i" => this with { IsItalic = true },
        "u" => this with { IsUnderlined = true },
        "s" or "strikethrough" => this with { IsStruck = true },
        "lowercase" => this with { Case = LetterCase.Lower },
        "uppercase" => this with { Case = LetterCase.Upper },
        "smallcaps" => this with { Case = LetterCase.SmallCaps },
        "link" => this with { Link = value },
        "material" => this,
        "color" when ParseColor(value) is { } color => this with { Color = color },
        "size" when float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out var size) && size is > 0 and < 1000 =>
            this with { Scale = size / (value.EndsWith('%') ? 100 : fontSize) },
        _ => null,
    };

    // The named colours are dark enough to read on paper.
    private static Color? ParseColor(string value) => value switch
    {
        "green" => Engine.Color.Rgb(0x2A9447),
        "red" => Engine.Color.Rgb(0xD6343F),
        ['#', .. var hex] when hex.Length is 6 or 8 && uint.TryParse(hex, NumberStyles.AllowHexSpecifier, null, out var bits) =>
            hex.Length == 6 ? Engine.Color.Rgb(bits) : Engine.Color.Rgb(bits >> 8).WithAlpha((bits & 0xFF) / 255f),
        _ => null,
    };
}
