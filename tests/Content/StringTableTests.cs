using System.Text.RegularExpressions;
using Newtonsoft.Json.Linq;
using Ostrel.Runtime.Configs;
using Ostrel.Runtime.Game.Skills;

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
                Assert.Equal(Found(Blank(), english[entry.Key]), Found(Blank(), entry.Value));
                label.Text = $"{entry.Value}<b>{entry.Value}</b>";
                Assert.False(label.LacksGlyphs);
            });
        });
    }

    [Fact]
    public void A_skills_description_gives_the_numbers_of_its_data_in_every_language()
    {
        using var game = HeadlessGame.Start();
        var skills = Assets.Content.List("data/skills")
            .SelectMany(file => JObject.Parse(Assets.Content.ReadText(file)).Properties());

        Assert.All(skills, json =>
        {
            var key = TuningData.Get<SkillConfig>(json.Name).SkillData.DescriptionKey;
            var figures = json.Descendants().OfType<JProperty>().SelectMany(Figure).Order().ToList();
            Assert.All(StringTables.Locales, locale => Assert.Equal(figures, Found(Number(), StringTables.Table(locale)[key])));
        });
    }

    /// <summary>How a field reads in a description. Timings are not told, and small counts are told in words.</summary>
    private static string[] Figure(JProperty field) => field.Name switch
    {
        "_flyDuration" or "_bottlesCount" or "_activateRoundNumber" or "_countRoundDuration" => [],
        "_additionalCritMultiplier" => [$"{(1 - (decimal)field.Value) * 100:0.#}%"],
        _ => field.Value.Type switch
        {
            JTokenType.Integer => [$"{field.Value}"],
            JTokenType.Float => [$"{Math.Abs((decimal)field.Value) * 100:0.#}%"],
            _ => [],
        },
    };

    private static List<string> Found(Regex pattern, string text) =>
        [.. pattern.Matches(text).Select(match => match.Value).Order()];

    [GeneratedRegex(@"\{\d\}")]
    private static partial Regex Blank();

    // Not an ordinal such as "2nd".
    [GeneratedRegex(@"\d+%|\d+(?![\w-])")]
    private static partial Regex Number();
}
