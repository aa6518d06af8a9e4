/*
 * Checks the health bar, the hints that float over the hero and the sounds of walking and
 * fighting, with time moved on by hand. Each test changes the hero through the same objects the
 * game uses, then reads what his node shows or which clips were played. Views move over time, so
 * how long the game runs between a change and its check is part of what is tested.
 */
using Ostrel.Runtime;
using Ostrel.Runtime.Configs;
using Ostrel.Runtime.CoreIntegration;
using Ostrel.Runtime.Game.Battle;
using Ostrel.Runtime.Game.SessionControllers;
using Ostrel.Runtime.Game.Stats;
using Ostrel.Runtime.UI.Battle.BattleResources;

namespace Plenvara.Tests.Game;

/// <summary>What shows on and over a fighter.</summary>
public sealed class UnitViewTests
{
    [Fact]
    public void The_health_bar_drops_at_once_and_its_trail_follows_later_unless_a_heal_comes()
    {
        using var game = HeadlessGame.Start();
        using var arena = new Arena(game, Arena.Run());
        var bar = arena.Hero.Node.Find<HealthBarView>()!;
        (float, float) Fills() => (bar.ProgressBar.Value, MathF.Round(bar.ProgressBarDamageTakenImage.Value, 3));

        // The loss of 30 takes the bar to 0.7 at once. The trail still stands at 1 after 0.25
        // seconds and has caught up by 0.65.
        arena.Hero.Health.Modify(-30, HealthChangeType.ExternalChange);
        game.Run(0.25f);
        Assert.Equal((0.7f, 1), Fills());
        game.Run(0.4f);
        Assert.Equal((0.7f, 0.7f), Fills());

        arena.Hero.Health.Modify(-30, HealthChangeType.ExternalChange);
        // The heal comes before any frame has passed, so 70 - 30 + 20 = 60 is all that shows, and
        // no trail is left above the bar.
        arena.Hero.Health.Modify(20, HealthChangeType.ExternalChange);
        game.Run(1);
        Assert.Equal((0.6f, 0.6f), Fills());
        Assert.Equal("60", bar.CurrentHealthText!.Text);
    }

    [Fact]
    public void Gains_and_losses_float_over_the_hero_only_between_battles()
    {
        using var game = HeadlessGame.Start();
        using var arena = new Arena(game, Arena.Run(health: 50, money: 100));
        var days = arena.Create<DayProvider>();
        var experience = arena.Create<BattleExpProvider>(days, new LevelExperienceConfig { ExperiencePerLevelRequired = 100 });
        using var module = new ModuleCancellationTokenSource();
        using var hints = arena.Create<NonBattlePlayerHintsController>(
            experience, module, TuningData.Get<NonBattlePlayerHintsConfig>(), TuningData.Get<ItemsViewsConfig>());
        hints.Initialize();
        void Pay(int sum) => arena.Get<BattleWalletProvider>().Modify(Currency.Money, sum, new("", "", ""));
        IEnumerable<string> Shown() =>
            arena.Hero.Node.FindAll<IconHintView>().Select(hint => hint.HintText.Text + hint.IconText.Text);

        // With 1 health the rat falls to the first blow, so the hero loses no health that could
        // add to the hints counted later.
        arena.AddFoe("rat", 1, 1);
        var fight = arena.StartFight();
        Pay(50);
        Assert.Empty(Shown());
        game.Await(fight);

        Pay(-30);
        experience.Add(130);
        arena.Hero.Health.Modify(7, HealthChangeType.ExternalChange);
        arena.Hero.StatsContainer.AddAbsoluteModifier(StatType.MaxHealth, 4.5f);
        // The 50 paid during the fight is missing here too, so it was dropped and not merely
        // delayed. Experience shows its full 130 although a level takes 100, and the 4.5 is cut to
        // 4.
        Assert.Equal(["-30", "+130", "+7", "+4MAX"], Shown());
        arena.Clear();
        Assert.Empty(arena.Unreturned);
    }

    [Fact]
    public void A_walk_and_a_fight_are_heard()
    {
        using var game = HeadlessGame.Start();
        using var arena = new Arena(game, Arena.Run());
        arena.Teach("steal");
        arena.Hero.PlayMoveWalk();
        game.Run(1.3f);
        Assert.Equal(4, game.Audio.Played.Count(clip => clip.EndsWith("footstep")));

        arena.AddFoe("rat", 25, 4);
        arena.Fight();

        // Underscores and case are ignored, so a clip named life_steal counts as LifeSteal.
        Assert.All(["Hit", "Pain", "Death", "LifeSteal"], sound => Assert.Contains(
            game.Audio.Played, clip => clip.Replace("_", "").Contains(sound, StringComparison.OrdinalIgnoreCase)));
    }
}
