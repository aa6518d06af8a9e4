/*
 * Walks the tags that the pattern finds and turns the text between them into letters of the
 * current format. Open tags are kept in a list, from which the format is rebuilt after each
 * accepted tag. A refused tag stays in the text and is appended as letters with what follows it.
 */
using System.Text.RegularExpressions;

namespace Qel.Engine;

/// <summary>Reads a text with tags into letters. Whatever is not a well-formed tag of ours is shown as it is written.</summary>
internal static partial class RichText
{
    public static Letter[] Parse(string text, TextFormat plain, float fontSize)
    {
        List<Letter> letters = new(text.Length);
        List<(string Tag, string Value)> open = [];
        var format = plain;
        var written = 0;
        foreach (Match match in Tag().Matches(text))
        {
            Append(letters, text.AsSpan(written..match.Index), format);
            written = match.Index;
            var (tag, value) = (match.Groups["tag"].Value, match.Groups["value"].Value.Trim('"'));

            if (match.Groups["closes"].Success)
            {
                var index = open.FindLastIndex(opened => opened.Tag == tag);
                if (index < 0) continue;
                // The tag closed need not be the innermost: with b and then i open, closing b
                // leaves i in force.
                open.RemoveAt(index);
            }
            else if (tag == "sprite" && Assets.Find<Sprite>(value) is { } picture) letters.Add(Letter.Of(picture, format));
            else if (format.Inside(tag, value, fontSize) is not null) open.Add((tag, value));
            else continue;

            written += match.Length;
            format = plain;
            // Inside cannot give null here, since each open tag passed it before with the same
            // value and font size.
            foreach (var opened in open) format = format.Inside(opened.Tag, opened.Value, fontSize)!;
        }

        Append(letters, text.AsSpan(written), format);
        return [.. letters];
    }

    private static void Append(List<Letter> letters, ReadOnlySpan<char> text, TextFormat format)
    {
        foreach (var character in text.EnumerateRunes()) letters.Add(Letter.Of(character, format));
    }

    [GeneratedRegex("<(?<closes>/)?(?<tag>[a-z]+)(=(?<value>[^<>]*))?>")]
    private static partial Regex Tag();
}
