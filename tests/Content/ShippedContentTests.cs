/*
 * Loads the game's own content in a headless engine or game and checks it as a whole: the make-up
 * of the levels, the pictures and sounds, and whether texts fit in both languages. EventsOf
 * gathers what can happen in a level, and Members finds texts and choices by reflection, so newly
 * added events and properties are covered without a change here. The fitting tests step or play
 * the game and read TextFaults as they go.
 */
using System.Reflection;
using Newtonsoft.Json.Linq;
using Ostrel.Runtime;
using Ostrel.Runtime.Configs;
using Ostrel.Runtime.Game.Rewards;
using Plenvara.Tests.Game;
using Plenvara.Tests.Game.Screens;

namespace Plenvara.Tests.Content;

/// <summary>Loading checks each text key, picture and template that the data name, so these load all of it.</summary>
public sealed class ShippedContentTests
{
    /// <summary>
    /// These are compared with the exact type of each event, so a derived type would not count.
    /// </summary>
    private static readonly Type[] RoadEvents =
    [
        typeof(AngelEventConfig), typeof(HospitalEventConfig), typeof(CatRescueEventConfig), typeof(DiabloEventConfig),
        typeof(LuckyWheelEventConfig), typeof(ScratcherEventConfig), typeof(StockExchangeEventConfig),
    ];

    [Fact]
    public void Each_level_has_its_own_street_and_enemies_two_bosses_and_every_road_event()
    {
        using var game = HeadlessGame.Start();
        var levels = TuningData.Get<LevelsConfig>().Levels;
        // One set of enemy templates per level. Repeats within a level collapse, so the Distinct
        // check across the sets fails only when two levels share an enemy.
        var casts = levels.Select(level => EventsOf(level).OfType<BattleEventConfig>()
            .SelectMany(fight => fight.EnemyData, (_, enemy) => enemy.EnemyTemplate).ToHashSet()).ToList();

        Assert.Equal([30, 40, 50], levels.Select(level => level.TotalDaysCount));
        Assert.Distinct(levels.Select(level => level.LevelEnvironmentConfig));
        Assert.Distinct(casts.SelectMany(cast => cast));
        Assert.All(casts, cast => Assert.True(cast.Count >= 4 && cast.DistinctBy(unit => unit.Prototype.GetType()).Count() == 2));
        Assert.All(levels, level =>
        {
            var bossDays = level.Events.Where(day => day.EventConfig is BossBattleEventConfig).Select(day => day.DayNumber);
            // The bosses stand halfway and on the last day, in that order: days 15 and 30 for a
            // level of 30 days.
            Assert.Equal([level.TotalDaysCount / 2, level.TotalDaysCount], bossDays);
            Assert.Empty(RoadEvents.Except(EventsOf(level).Select(day => day.GetType())));
        });
    }

    [Fact]
    public void Every_picture_draws_and_every_sound_that_the_audio_config_names_is_there()
    {
        using var engine = new HeadlessEngine();
        var gallery = engine.Show();
        // Cuts the folder and the ending off each name, so "art/a/b.svg" is loaded as "a/b".
        foreach (var file in Assets.Content.List("art"))
            gallery.AddChild(new RectNode().Sized(8)).Add(new Image(Sprite.Load(file["art/".Length..^".svg".Length])));
        engine.Render(scale: 0.1f).Dispose();
        // A value with a slash in it is taken for an asset key, wherever it stands in the config.
        var sounds = JObject.Parse(Assets.Load<string>("Configs/AudioConfig")).Descendants().OfType<JValue>()
            .Select(value => $"{value}").Where(text => text.Contains('/')).ToList();

        Assert.Empty(engine.Errors);
        // Assert.All passes on an empty list, so this keeps a config without any keys from
        // counting as a success.
        Assert.NotEmpty(sounds);
        Assert.All(sounds, key => Assert.True(Assets.Exists(key), key));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void Every_line_of_every_event_fits_the_feed_and_every_choice_its_button(string locale)
    {
        using var run = new IdleRun(locale: locale);
        var events = TuningData.All<BaseEventConfig>();
        // The longest enemy name in the chosen language goes into every message, as the hardest
        // one to fit.
        var longestName = events.OfType<BaseBattleEventConfig>().Select(fight => StringTables.Find(fight.EnemyNameId)!)
            .MaxBy(name => name.Length);

        foreach (var day in events)
        {
            var rewards = (day as TextEventConfig)?.Rewards;
            foreach (var key in Members<string>(day, member => member.IsDefined(typeof(TextKeyAttribute))))
                Fits(run.DialogSpawner.SpawnBigMessageAsync(key, EventLuckType.Major, default, rewards, longestName, 9999, 99));

            // These two kinds of event are checked for their messages only, not for choice
            // buttons.
            if (day is TextEventConfig or BaseBattleEventConfig) continue;
            foreach (var choice in Members<BaseEventChooseData>(day, _ => true))
                Fits(run.ButtonsSpawner.ShowResourceActionButtons([choice, choice], instantChangeButtonState: true));
        }

        // The task moves on only as the game is stepped, so waiting for it without steps would
        // hang. Faults are read after each showing, so a failure comes at the text that caused it.
        void Fits(Task showing)
        {
            while (!showing.IsCompleted) run.Game.Step(1, Time.MaxStep);
            run.Game.Await(showing);
            Assert.Empty(run.Game.TextFaults);
        }
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void Every_screen_of_the_last_level_fits_its_words(string locale)
    {
        using var game = Staged.Life(() => Staged.Level(
        [
            .. TuningData.Get<LevelsConfig>().Levels[^1].RandomEventsData
                .SelectMany(group => group.Events).OfType<BaseInWorldObjectEventConfig>(),
            Staged.Boss(skillsInChest: 3),
        ]));
        StringTables.TrySelect(locale);
        game.Resolve<GameResourceEventsExecutor>().Execute(Staged.Money(50_000));
        game.Player.FrameSeconds = Time.MaxStep;
        // Set before the life is played, so that texts are checked during play and not only at its
        // end.
        game.Player.Looking = () => Assert.Empty(game.TextFaults);

        Assert.True(game.PlayLife());
        // Plays on past the end of the life until the day is back at 0, so the screens in between
        // are checked too.
        game.Player.PlayUntil(() => game.Day == 0);

        Assert.Empty(game.Errors);
    }

    private static IEnumerable<BaseEventConfig> EventsOf(LevelConfig level) =>
        level.Events.Select(day => day.EventConfig).Concat(level.RandomEventsData.SelectMany(group => group.Events));

    /// <summary>
    /// A property may hold one T or a sequence of them; null and other types give nothing. For
    /// strings, "a" gives one item, a list of two gives both and a number gives none.
    /// </summary>
    private static IEnumerable<T> Members<T>(object record, Func<PropertyInfo, bool> counts) =>
        record.GetType().GetProperties().Where(counts).Select(member => member.GetValue(record))
            .SelectMany(value => value is T single ? [single] : value as IEnumerable<T> ?? []);
}
