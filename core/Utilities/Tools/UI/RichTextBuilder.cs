/*
 * Turns a string into nested rich-text markup. Build passes the text through Wrap once for each
 * style asked for, so each step encloses the ones before it, and options left at their defaults
 * add no tag.
 */
namespace Qel.Utilities;

/// <summary>
/// The values are single bits, so they combine: Bold with Underline is 10.
/// </summary>
[Flags]
public enum RichTextProps { Bold = 2, Italic = 4, Underline = 8, Strikethrough = 16 }

public enum RichTextCase { Normal, LowerCase, UpperCase, SmallCaps }

/// <summary>Wraps a text in rich-text tags, from the case innermost to the material outermost.</summary>
public static class RichTextBuilder
{
    /// <summary>
    /// The order here is the order of nesting: bold ends up inside italic.
    /// </summary>
    private static readonly (RichTextProps Flag, string Tag)[] PropTags =
    [
        (RichTextProps.Bold, "b"),
        (RichTextProps.Italic, "i"),
        (RichTextProps.Underline, "u"),
        (RichTextProps.Strikethrough, "strikethrough"),
    ];

    /// <param name="material">The material's name.</param>
    public static string Build(
        string text,
        RichTextProps props = 0,
        RichTextCase neededCase = RichTextCase.Normal,
        Color? color = null,
        string? link = null,
        string? material = null)
    {
        text = neededCase switch
        {
            RichTextCase.LowerCase => Wrap(text, "lowercase"),
            RichTextCase.UpperCase => Wrap(text, "uppercase"),
            RichTextCase.SmallCaps => Wrap(text, "smallcaps"),
            _ => text,
        };
        foreach (var (flag, tag) in PropTags)
            if (props.HasFlagFast(flag)) text = Wrap(text, tag);
        if (color is { } tint) text = Wrap(text, "color", $"=#{tint.ToHex(withAlpha: true)}");
        // An empty link counts as none, while a material is left out only when null.
        if (!string.IsNullOrEmpty(link)) text = Wrap(text, "link", $"=\"{link}\"");
        return material is null ? text : Wrap(text, "material", $"=\"{material}\"");
    }

    /// <summary>
    /// One shared bit is enough, and a flag of 0 gives false.
    /// </summary>
    public static bool HasFlagFast(this RichTextProps value, RichTextProps flag) => (value & flag) != 0;

    private static string Wrap(string text, string tag, string value = "") => $"<{tag}{value}>{text}</{tag}>";
}
