/*
 * Turns a character or sprite into a Letter with its glyph and its advance in units of the font
 * size, so that one parsed text can be laid out at several sizes.
 */
using System.Text;

namespace Qel.Engine;

/// <summary>One character or inline picture of a text, with its glyph. Its advance is a share of the label's font size.</summary>
internal readonly record struct Letter(
    Rune Character, TextFormat Format, Typeface? Face, ushort Glyph, float Advance, Sprite? Picture)
{
    public const float PictureSize = 1.2f;

    private const float SmallCapsScale = 0.8f;

    public bool IsSpace => Character.Value == ' ';

    public bool IsLineBreak => Character.Value == '\n';

    public bool IsMissing => Face is not null && Glyph == 0;

    public static Letter Of(Sprite picture, TextFormat format) =>
        new(default, format, null, 0, PictureSize * format.Scale, picture);

    public static Letter Of(Rune character, TextFormat format)
    {
        // Line breaks come through here: with no face they take no width and do not count as
        // missing.
        if (Rune.IsControl(character)) return new Letter(character, format, null, 0, 0, null);

        // This test needs the character as written, before it is raised to a capital; inside a
        // scale of 2, a small capital gets 1.6.
        if (format.Case == LetterCase.SmallCaps && Rune.IsLower(character))
            format = format with { Scale = format.Scale * SmallCapsScale };
        if (format.Case != LetterCase.AsWritten)
            character = format.Case == LetterCase.Lower ? Rune.ToLowerInvariant(character) : Rune.ToUpperInvariant(character);

        var face = format.IsBold ? Typeface.Bold : Typeface.Regular;
        if (face.Find(character).Id == 0) face = Typeface.Fallback;
        var (glyph, advance) = face.Find(character);
        return new Letter(character, format, face, glyph, advance * format.Scale, null);
    }
}
