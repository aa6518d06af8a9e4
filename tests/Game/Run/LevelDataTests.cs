/*
 * Loads the shipped tuning data and checks that broken levels are rejected. Both tests start a
 * headless game before they use the static TuningData; the second then builds a three-day level as
 * JSON around one flaw and expects Parse to throw with a message naming it.
 */
using Ostrel.Runtime.Configs;

namespace Plenvara.Tests.Game;

public sealed class LevelDataTests
{
    private const string Day = """{ "kind": "TextEventConfig", "_eventId": "a", "_startDialogTextIds": ["fight_won"] }""";

    [Fact]
    public void Every_shipped_event_group_street_and_level_loads()
    {
        using var game = HeadlessGame.Start();

        Assert.NotEmpty(TuningData.All<BaseEventConfig>());
        Assert.NotEmpty(TuningData.All<EventsContainerConfig>());
        Assert.All(TuningData.All<LevelEnvironmentConfig>(), street => Assert.NotNull(street.Backdrop.Prototype));
        // Compares counts, so a level that loads but is missing from the LevelsConfig list makes
        // the test fail.
        Assert.Equal(TuningData.All<LevelConfig>().Count, TuningData.Get<LevelsConfig>().Levels.Count);
    }

    /// <summary>
    /// Each case bends one input: days 2, 1 are out of order, day 4 lies past the total of 3, an
    /// empty array leaves no fixed days, chance 0 leaves no random group that can be drawn, an
    /// empty string leaves that group without events, and the last repeats the id 'a' inside it.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2, 1 }, 1, Day, "'Day 1, TextEventConfig' is out of place")]
    [InlineData(new[] { 4 }, 1, Day, "'Day 4, TextEventConfig' is out of place")]
    [InlineData(new int[0], 1, Day, "must not be empty")]
    [InlineData(new[] { 1 }, 0, Day, "need a random group with a chance")]
    [InlineData(new[] { 1 }, 1, "", "must not be empty")]
    [InlineData(new[] { 1 }, 1, $"{Day}, {Day}", "two text events have the id 'a'")]
    public void A_level_that_could_not_be_played_is_refused(int[] fixedDays, int chance, string randomEvents, string problem)
    {
        using var game = HeadlessGame.Start();
        var planned = fixedDays.Select(day => $$"""{ "_dayNumber": {{day}}, "_eventConfig": {{Day}} }""");
        // With two dollar signs only doubled braces insert a value, so the single ones stay plain
        // JSON.
        var json = $$"""
            {
              "_totalDaysCount": 3, "_percentSaveRewardOnLose": 0, "_percentSaveRewardOnLoseWhenMaxDayNewRecord": 0,
              "_levelEnvironmentConfig": "old_town", "_playerSkillsPoolConfig": "city", "_levelUpEventConfig": "level_up",
              "_events": [{{string.Join(',', planned)}}],
              "_randomEventsData": [
                { "_luckType": "Bad", "_chance": {{chance}}, "_eventsContainer": { "_events": [{{randomEvents}}] } }
              ]
            }
            """;

        Assert.Contains(problem, Assert.Throws<TuningDataException>(() => TuningData.Parse<LevelConfig>(json)).Message);
    }
}
