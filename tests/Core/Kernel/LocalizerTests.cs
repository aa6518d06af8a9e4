/*
 * Tests the table localizer on durations, on texts by key and on the tables themselves. Texts and
 * durations work without loading, while following the chosen language needs an engine and a loaded
 * service.
 */
using System.Text.RegularExpressions;
using Qel.Core;

namespace Plenvara.Tests.Core;

public sealed class LocalizerTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so no language or loaded state
    /// carries over.
    /// </summary>
    private readonly TableLocalizer _localizer = new();

    /// <summary>
    /// 90061 is 86400 + 3600 + 60 + 1, one of each unit. The long form keeps just the two largest
    /// units and ends in a space.
    /// </summary>
    [Theory]
    [InlineData(0, "00:00", "0m 0s ")]
    [InlineData(59.4f, "00:59", "0m 59s ")]
    [InlineData(59.9999f, "01:00", "1m 0s ")]
    [InlineData(7384, "02:03:04", "2h 3m ")]
    [InlineData(86400, "1:00:00", "1d 0h ")]
    [InlineData(90061, "1:01:01:01", "1d 1h ")]
    public void A_duration_reads_as_a_clock_or_as_two_units(float seconds, string clock, string units) => Assert.Equal(
        (clock, units), (_localizer.Translate(seconds, isShort: true), _localizer.Translate(seconds, isShort: false)));

    [Fact]
    public void Unit_names_follow_the_language_and_an_unknown_language_changes_nothing()
    {
        using var engine = new HeadlessEngine();
        engine.Await(_localizer.Load());

        // The unknown locale is added after the Russian one, so it would show if it reset the
        // language.
        Scene.Active.Add(new Node().With(new LocaleChooser("ru"), new LocaleChooser("xx")));

        Assert.Equal("1д 1ч ", _localizer.Translate(90061, isShort: false));
    }

    [Fact]
    public void Texts_translate_before_the_service_has_loaded_and_a_missing_one_shows_its_key()
    {
        using var engine = new HeadlessEngine();
        Assert.Equal("15%", _localizer.Translate("splash.loading.progress", 0.15f * 100));
        Assert.Equal("nowhere", _localizer.Translate("nowhere"));
        // Tuple elements are evaluated from left to right, so the out variable is already set when
        // the second element reads it.
        Assert.Equal((false, "nowhere"), (_localizer.TryTranslate("nowhere", out var text), text));
    }

    [Fact]
    public void Every_language_has_the_same_keys_with_the_same_placeholders()
    {
        using var engine = new HeadlessEngine();
        var english = Outline(StringTables.DefaultLocale);
        // Except works in one direction only, so both are joined to find missing keys as well as
        // surplus ones.
        foreach (var other in StringTables.Locales.Select(Outline))
            Assert.Empty(english.Except(other).Concat(other.Except(english)));

        static List<string> Outline(string locale) =>
            [.. StringTables.Table(locale).Select(entry => entry.Key + string.Concat(Placeholders(entry.Value)))];

        // The match stops after the digits and the brace is put back, so a format such as {0:F1}
        // counts as {0}. Sorting and removing duplicates let a translation reorder or repeat its
        // placeholders.
        static IEnumerable<string> Placeholders(string text) =>
            Regex.Matches(text, @"\{\d+").Select(match => match.Value + "}").Distinct().Order();
    }
}
