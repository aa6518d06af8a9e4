/*
 * Checks text helpers against exact strings: shortened numbers, durations, nested rich-text tags
 * and log lines. The first three tests call formatting functions that need no setup. The last one
 * starts a headless engine, since the stopwatch counts that engine's frames and the entries are
 * read back from its log.
 */
using Qel.Core;
using Qel.Utilities;

namespace Plenvara.Tests.Core;

public sealed class FormatTests
{
    /// <summary>
    /// 1250 and 1350 pin a half going to the even digit: 1.25 gives 1.2 and 1.35 gives 1.4. 999,950
    /// is 999.95K, which rounds to 1000K and so must move up to 1M. int.MinValue has no positive
    /// int counterpart.
    /// </summary>
    [Theory]
    [InlineData(0, "+0")]
    [InlineData(-999, "-999")]
    [InlineData(1000, "+1K")]
    [InlineData(1250, "+1.2K")]
    [InlineData(1350, "+1.4K")]
    [InlineData(999_950, "+1M")]
    [InlineData(int.MinValue, "-2.1B")]
    public void Numbers_are_abbreviated(int value, string text) => Assert.Equal(text, value.ToStringAsFormattedView(true));

    [Theory]
    [InlineData(90061, "1d 1h")]
    [InlineData(3600, "1h")]
    [InlineData(61, "1m 1s")]
    [InlineData(0.4f, "0s")]
    public void Durations_show_their_two_largest_units(float seconds, string text) => Assert.Equal(text, seconds.ToTimerFormat());

    [Fact]
    public void Rich_text_nests_from_the_case_outwards() => Assert.Equal(
        "<link=\"x\"><color=#FF0000FF><i><b><uppercase>Hi</uppercase></b></i></color></link>",
        RichTextBuilder.Build("Hi", RichTextProps.Bold | RichTextProps.Italic, RichTextCase.UpperCase, new Color(1, 0, 0), "x"));

    [Fact]
    public void The_logger_tags_its_lines_and_a_stopwatch_logs_its_tree_once()
    {
        using var engine = new HeadlessEngine();
        CoreLogger.Log("Shop", "sold {0}", new { Id = 1 });
        // Disposal runs from the inside out, so the child has ended before the root writes the
        // single line that covers both.
        using (var root = new DebugStopwatch("Root", isMainThread: true))
        using (new DebugStopwatch("Child", root, isMainThread: true))
            engine.Step(2);

        Assert.Collection(engine.Log,
            entry => Assert.Equal("[Shop] sold {\"Id\":1}", entry.Message),
            entry => Assert.Matches(
                @"^Elapsed=\d+ms; Frames=2; Child=1 \(\d+ms\) - Root:\s+--Elapsed=\d+ms; Frames=2 - Child", entry.Message));
    }
}
