/*
 * Checks what the battle screen shows above the street: the marks and fill of the day bar, the
 * figures for money, level, health and power, the rounds of a fight, the boss banner, and the
 * memory taken while the hero walks. Tests that set the day or the figures by hand use IdleRun;
 * the fight and the walk need days that run by themselves and start a plain HeadlessGame.
 * UseLevelWith gives the day bar a level with chosen event days.
 */
using Ostrel.Runtime.Configs;
using Ostrel.Runtime.Game.Stats;
using Ostrel.Runtime.UI;
using Qel.Core;
using SkiaSharp;

namespace Plenvara.Tests.Game.Screens;

/// <summary>
/// xunit runs the tests of one collection one after another, so no other test of this collection
/// runs during the allocation count.
/// </summary>
[Collection(nameof(CountsAllocations))]
public sealed class BattleBarsTests
{
    /// <summary>
    /// Marks are equally far apart whatever the days between them, and days count only within a
    /// gap. Day 12 among 1, 5, 10, 15, 20 is two gaps and 2/5 of the third, 2.4 of 4, which gives
    /// 0.6; day 2 is halfway from 1 to 3, 0.5 of 4, which gives 0.125. Past day 30 the fill stays
    /// at 1.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 5, 10, 15, 20, 25 }, 12, new[] { 1, 5, 10, 15, 20 }, 0.6f)]
    [InlineData(new[] { 1, 5, 10, 15, 20, 25 }, 20, new[] { 20, 25, 30 }, 0)]
    [InlineData(new[] { 1, 5, 10, 15, 20 }, 25, new[] { 20, 30 }, 0.5f)]
    [InlineData(new[] { 3, 5, 10, 15, 20 }, 2, new[] { 1, 3, 5, 10, 20 }, 0.125f)]
    [InlineData(new[] { 1, 5, 10, 15, 30 }, 30, new[] { 1, 5, 10, 15, 30 }, 1)]
    [InlineData(new[] { 1, 5, 10, 15, 30 }, 33, new[] { 1, 5, 10, 15, 30 }, 1)]
    [InlineData(new[] { 30 }, 30, new[] { 1, 30 }, 1)]
    public void The_day_bar_is_the_same_whether_a_day_is_reached_or_resumed(int[] fixedDays, int day, int[] marks, float fill)
    {
        // The first pass builds the bar on day 1 and steps it up to the day, the second builds it
        // on that day; both must show the same.
        foreach (var firstDay in (int[])[1, day])
        {
            using var run = new IdleRun(firstDay, install: container => UseLevelWith(fixedDays, container));
            while (run.Day.Value < day) run.Day.Value++;

            var bar = run.Screen.BattleSessionProgressBar;
            var shown = bar.EventIndicators.Where(mark => mark.Root.IsActive).ToList();
            Assert.Equal(marks, shown.Select(mark => mark.DayNumber));
            Assert.Equal(fill, bar.ProgressBar.Value, 0.001f);
            // Just the mark of the current day is enlarged, so on day 12, which has no mark, none
            // is.
            Assert.All(shown, mark => Assert.Equal(mark.DayNumber == day, mark.Root.LocalScale.X > 1));
            Assert.Equal(day < 30, run.Game.Sees("Last day"));
        }
    }

    [Fact]
    public void The_bars_follow_money_level_health_and_power()
    {
        using var run = new IdleRun { Money = 1234 };
        var (health, power) = (run.Hero.Health, run.Hero.StatsContainer.GetStatCurrentValue(StatType.Power));

        // Experience for two levels takes the hero from level 1 to 3. The power gain of 100.01
        // shows as 101 more, so a fraction counts as a full point.
        run.Resources.Execute(
            new ExperienceChooseEventData(TuningData.Get<LevelExperienceConfig>().ExperiencePerLevelRequired * 2));
        run.Resources.Execute(new HpChooseEventData { Value = -7 });
        run.Resources.Execute(new StatChooseEventData(StatType.Power, false, 100.01f));
        run.Game.Step(3);

        string[] figures = ["1234", "Lv. 3", $"{health.MaxValue - 7} / {health.MaxValue}", $"{power + 101}"];
        Assert.All(figures, figure => Assert.Contains(figure, run.Game.Texts));
    }

    [Fact]
    public void A_fight_swaps_the_day_bar_for_the_rounds_and_the_pins_of_the_heros_skills()
    {
        using var game = HeadlessGame.Start();
        IdleRun.LeaveLobby(game);
        game.Hero().SkillsContainer.ActivateSkill("umbrella");
        var screen = game.Resolve<IPanelLoader<BattleScreen>>().Panel!.Node;
        game.Run(2);

        game.Click("Next day");
        game.RunUntil(() => game.Sees("Round 1/"));
        Assert.False(game.Sees("Last day"));
        Assert.Single(screen.FindAll<SkillPinView>());

        game.RunUntil(() => game.Sees("Last day"));
        Assert.False(game.Sees("Round"));
        Assert.Empty(screen.FindAll<SkillPinView>());
    }

    [Fact]
    public void Nothing_but_his_footsteps_allocates_while_the_hero_walks()
    {
        using var game = HeadlessGame.Start();
        IdleRun.LeaveLobby(game);
        using var surface = SKSurface.Create(new SKImageInfo(54, 96));
        using var painter = new Painter();
        painter.Begin(surface.Canvas, 0.1f);
        // Ten seconds and one drawing go by before the count, so that what is made once at the
        // beginning stays out of it.
        game.Run(10);
        game.Context.Draw(painter);

        var soundsBefore = game.Audio.Played.Count;
        var steps = new List<long>();
        var draws = new List<long>();
        for (var frame = 0; frame < 90; frame++)
        {
            // The lambda is created before BytesOf reads its counter and the lists grow after it,
            // so only the step or the drawing is measured.
            steps.Add(BytesOf(() => game.Step()));
            draws.Add(BytesOf(() => game.Context.Draw(painter)));
        }

        // A sound allocates as it starts and as it ends, and a picture once, as it first comes into view.
        const int BytesPerSound = 2200, NewPictures = 4;
        var sounds = game.Audio.Played.Count - soundsBefore;
        // The spare one is for a sound that began before the count and ends within it. Three
        // sounds allow 7 allocating frames and 6600 bytes in sum.
        Assert.InRange(steps.Count(bytes => bytes > 0), 0, 2 * sounds + 1);
        Assert.InRange(steps.Sum(), 0, sounds * BytesPerSound);
        Assert.InRange(draws.Count(bytes => bytes > 0), 0, NewPictures);

        static long BytesOf(Action work)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            work();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    [Fact]
    public void The_boss_banner_lets_clicks_through_and_leaves_by_itself()
    {
        using var run = new IdleRun();
        var showing = run.Load<BossIncomingPopup>().ShowAndWaitForHideAsync();

        run.Game.Run(1);
        Assert.True(run.Game.Sees("Boss ahead!") && run.Game.CanClick("pause"));
        // One second has already passed, so the banner has to be gone about 2.2 seconds after it
        // was called up.
        run.Game.Await(showing, limitSeconds: 1.2f);
    }

    /// <summary>
    /// The level lasts 30 days even where fixedDays stops earlier, which is why a mark at 30
    /// follows 20 and 25. The event is borrowed from the first level, as the bar's test looks only
    /// at its day.
    /// </summary>
    private static void UseLevelWith(int[] fixedDays, Container container)
    {
        var first = TuningData.Get<LevelsConfig>().Levels[0];
        var level = new LevelConfig
        {
            TotalDaysCount = 30,
            Events = [.. fixedDays.Select(day =>
                new BattleEventsContainerData { DayNumber = day, EventConfig = first.Events[0].EventConfig })],
            PercentSaveRewardOnLose = 0,
            PercentSaveRewardOnLoseWhenMaxDayNewRecord = 0,
            LevelEnvironmentConfig = first.LevelEnvironmentConfig,
            PlayerSkillsPoolConfig = first.PlayerSkillsPoolConfig,
            LevelUpEventConfig = first.LevelUpEventConfig,
        };
        container.Unbind(typeof(LevelsConfig));
        container.BindInstance(new LevelsConfig { Levels = [level] });
    }
}
