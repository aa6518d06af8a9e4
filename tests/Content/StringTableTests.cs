/*
 * Compares each language's string table with the English one, key by key, and renders each text
 * through a label to find missing glyphs.
 */
using System.Text.RegularExpressions;

namespace Plenvara.Tests.Content;

public sealed partial class StringTableTests
{
    [Fact]
    public void Every_language_has_every_text_with_the_same_blanks_and_a_glyph_for_each_character()
    {
        using var engine = new HeadlessEngine();
        var english = StringTables.Table("en");
        var label = engine.Show().Add(new Label());

        Assert.All(StringTables.Locales.Select(StringTables.Table), table =>
        {
            Assert.Equal(english.Keys.Order(), table.Keys.Order());
            Assert.All(table, entry =>
            {
                // Blanks come sorted, so a translation may reorder {0} and {1} but not drop or
                // repeat one.
                Assert.Equal(Blanks(english[entry.Key]), Blanks(entry.Value));
                // Shown plain and bold, so both styles are checked for glyphs.
                label.Text = $"{entry.Value}<b>{entry.Value}</b>";
                Assert.False(label.LacksGlyphs);
            });
        });
    }

    private static List<string> Blanks(string text) => [.. Blank().Matches(text).Select(match => match.Value).Order()];

    [GeneratedRegex(@"\{\d\}")]
    private static partial Regex Blank();
}
