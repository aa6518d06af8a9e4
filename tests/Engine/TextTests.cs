/*
 * Covers labels from markup to layout, fonts, links and translation. The first two tests only
 * build a label and read what it worked out; the others show it in a scene, where missing glyphs
 * are reported, links can be hit and keyed texts follow the locale. Layout cases depend on the
 * widths of the engine's own font, so another font would shift their numbers.
 */
namespace Plenvara.Tests.Engine;

public sealed class TextTests
{
    /// <summary>
    /// Unclosed and crossed tags still count as tags. An unknown tag, a bad colour or a closing tag
    /// with nothing to close stays in the text, and so does the closing tag of a refused opening
    /// one. An accepted sprite leaves no characters.
    /// </summary>
    [Theory]
    [InlineData("<b><color=#FF0000FF>Red</color></b> <size=50%>small</size>", "Red small")]
    [InlineData("<material=\"m\"><link=\"x\"><strikethrough><uppercase>Hi</uppercase></strikethrough></link></material>", "HI")]
    [InlineData("<b>crossed <i>tags</b> and</i> <u>open", "crossed tags and open")]
    [InlineData("1 < 2 <what> <color=nope>x</color> </b>", "1 < 2 <what> <color=nope>x</color> </b>")]
    [InlineData("<sprite=icons/coin>5 <sprite=../secret>", "5 <sprite=../secret>")]
    public void Tags_are_read_and_anything_else_is_shown_as_written(string text, string shown)
    {
        using var engine = new HeadlessEngine();

        Assert.Equal(shown, new Label(text).PlainText);
    }

    /// <summary>
    /// Wrapping at full size comes first, and an empty line counts as a line. In a box 90 by 24 two
    /// lines would be too tall, so the text shrinks until it fits on one. A single word shrinks
    /// before it is broken: at width 80 it stays whole, at 40 it splits in two and overflows.
    /// </summary>
    [Theory]
    [InlineData("Pay the rent", 200, 30, 1, false, false)]
    [InlineData("Pay the rent", 80, 60, 2, false, false)]
    [InlineData("Pay\n\nrent", 200, 90, 3, false, false)]
    [InlineData("Pay the rent", 90, 24, 1, true, false)]
    [InlineData("Landlords", 80, 200, 1, true, false)]
    [InlineData("Landlords", 40, 200, 2, true, true)]
    [InlineData("Pay the rent", 50, 12, 2, true, true)]
    public void A_text_wraps_then_shrinks_and_only_then_overflows(
        string text, float width, float height, int lines, bool shrinks, bool overflows)
    {
        using var engine = new HeadlessEngine();

        var label = new RectNode().Sized(width, height).Add(new Label(text) { FontSize = 20 });

        Assert.Equal((lines, shrinks, overflows), (label.LineCount, label.FittedFontSize < 20, label.Overflows));
    }

    [Fact]
    public void The_fallback_font_supplies_what_the_main_one_lacks()
    {
        using var engine = new HeadlessEngine();

        engine.Show(new RectNode().With(new Label("Привет\n▲ <b>▼</b>")), new RectNode().With(new Label("漢")));

        // The Cyrillic letters and the triangles, bold or not, raise no fault; only the character
        // that neither font has is named.
        Assert.Equal(["'漢' lacks a glyph"], engine.TextFaults);
    }

    [Fact]
    public void A_link_is_found_on_every_line_it_runs_over_and_nowhere_else()
    {
        using var engine = new HeadlessEngine();
        var label = new Label("Read the <link=\"https://a.example/?b=c\">terms of use</link>")
        {
            FontSize = 20,
            Alignment = Anchor.TopLeft,
        };
        engine.Show(new RectNode().Place(0, 0, 150, 100).With(label));

        // Y grows upwards, so 947 is the first line and 921 the second. The points hit "terms",
        // "of", then "Read" before the link and the blank space after its end.
        Vector2[] points = [new(120, 947), new(20, 921), new(20, 947), new(120, 921)];

        Assert.Equal(["https://a.example/?b=c", "https://a.example/?b=c", null, null], points.Select(label.LinkAt));
    }

    [Fact]
    public void A_keyed_label_follows_the_locale_until_it_is_given_a_text()
    {
        var folder = Directory.CreateTempSubdirectory();
        foreach (var (locale, text) in new[] { ("en", "Stay"), ("ru", "Остаться") })
        {
            // Closed at the end of each pass, so the text is on disk before the engine reads it.
            using var file = new StreamWriter(Path.Combine(folder.CreateSubdirectory($"strings/{locale}").FullName, "a.json"));
            file.Write($$"""{ "stay": "{{text}}" }""");
        }

        using var engine = new HeadlessEngine(configure: host => host with { Content = new ContentFolder(folder.FullName) });
        Label shown = new() { Key = "stay" }, hidden = new() { Key = "stay" }, written = new() { Key = "stay" };
        engine.Show(new RectNode().With(shown), new RectNode().With(hidden).Inactive(), new RectNode().With(written));
        // Setting the text cuts the label off from its key, so the change of locale below must
        // leave "12" alone.
        written.Text = "12";

        StringTables.TrySelect("ru");
        // This label was inactive when the locale changed and has to catch up on being switched
        // on.
        hidden.Node.IsActive = true;
        folder.Delete(recursive: true);

        Assert.Equal(["Остаться", "Остаться", "12"], [shown.Text, hidden.Text, written.Text]);
    }
}
