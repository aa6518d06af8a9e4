/*
 * Uses the cheat menu of a development build as a tester would, by typing into fields and clicking
 * buttons found by their captions. InLife starts a game, plays to the first day and opens the menu
 * with the wanted foldouts; the fight tests stage their own levels and open the menu once a battle
 * runs. The checks cover what a cheat gives, and that the life, its popups and its banking still
 * behave afterwards.
 */
using Ostrel.Runtime;
using Ostrel.Runtime.Game.Battle;
using Ostrel.Runtime.Game.LevelEnd;
using Ostrel.Runtime.UI.Battle.BattleResources;
using Plenvara.Scenes;
using Plenvara.Tests.Core;
using Qel.Core;
using R3;

namespace Plenvara.Tests.Game;

public sealed class CheatTests
{
    [Fact]
    public void Skills_are_given_by_id_by_rarity_and_by_weight()
    {
        using var game = InLife("SkillsCheats");
        var skills = game.Hero().SkillsContainer;

        game.TypeInGui("no_such_skill", "Skill id");
        game.ClickGui("Skill id", "Add");
        game.TypeInGui("empty_bottle", "Skill id");
        game.ClickGui("Skill id", "Add");
        // With its amounts left alone, this adds nothing, and the unknown id above adds nothing
        // either, so only the bottle counts.
        game.ClickGui("Random by rarity", "Add");
        Assert.Equal(1, skills.GetCollectedSkillsCount());

        game.TypeInGui("2", "Legendary", "Amount");
        game.ClickGui("Random by rarity", "Add");
        game.TypeInGui("1", "Random by drop config", "Amount");
        game.ClickGui("Random by drop config", "Add");
        // One from before, two legendary and one from the drop config.
        Assert.Equal(4, skills.GetCollectedSkillsCount());
    }

    [Fact]
    public void A_skill_given_in_the_middle_of_a_fight_throws_its_bottle_from_the_next_round_and_the_life_goes_on()
    {
        using var game = Staged.Life(
            () => Staged.Level([Staged.Fight(100, 1), Staged.Fight(50, 1)]),
            options: new GameOptions { Build = BuildType.Development });
        // The foe must exist before its health can be watched, and watching must begin before the
        // fight, or the first blows are missed.
        game.Player.PlayUntil(() => Scene.Active.FindAll<EnemyUnit>(includeInactive: false).Any());
        var foe = Scene.Active.FindAll<EnemyUnit>(includeInactive: false).Single();
        var blows = new List<int>();
        foe.Health.ChangedRxObs.Subscribe(change => blows.Add(change.Delta));
        // Scripted draws replace chance, so the blows can be compared one by one.
        GameRandom.Source = new ScriptedDraws();
        var battle = game.Resolve<IBattleEventStateProvider>().IsBattleInProgress;
        game.RunUntil(() => battle.CurrentValue);

        game.OpenMenu("SkillsCheats");
        game.TypeInGui("empty_bottle", "Skill id");
        game.ClickGui("Skill id", "Add");
        game.ClickGui("Close");
        game.Player.PlayUntil(() => !battle.CurrentValue);

        // Order and number both matter: the skill's effect must start in a later round and keep
        // its rhythm, with no blow lost or doubled.
        Assert.Equal([-20, -12, -20, -20, -12, -20], blows);
        Assert.True(game.PlayLife());
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData("Win", 1)]
    [InlineData("Lose", 0)]
    public void A_life_can_be_paid_for_and_ended_at_once_and_its_cheats_go_with_it(string ending, int levelsPassed)
    {
        using var game = InLife("BattleCheats");
        var money = game.Resolve<BattleWalletProvider>().GetBalance(Currency.Money)!;
        var expected = money.CurrentValue + 300;

        // The second amount would take far more than there is. The balance must end at just 300
        // more, so that entry changes nothing.
        foreach (var amount in new[] { "300", "-99999" })
        {
            game.TypeInGui(amount, "Add money");
            game.ClickGui("Add money", "Add");
        }

        Assert.Equal(expected, money.CurrentValue);
        game.ClickGui(ending);
        game.ClickGui("Close");
        game.Player.PlayUntil(() => game.Module == SceneNames.Lobby && game.IsPlayable);

        // The menu is opened again in the lobby, because its texts are what show whether the
        // battle cheats have gone.
        game.OpenMenu();
        Assert.Equal(levelsPassed, game.Resolve<CommonProfile>().LevelsPassedCount.Value);
        // A win must bank at least the whole balance. For a loss the lower bound works out at 0,
        // so only a negative sum would fail.
        Assert.InRange(game.Savings, levelsPassed * expected, int.MaxValue);
        Assert.DoesNotContain("BattleCheats", game.GuiTexts);
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData("Win", 40, 1)]
    [InlineData("Lose", 20, 0)]
    public void Ending_a_life_from_the_menu_in_the_middle_of_a_fight_stops_the_fight_and_ends_it_once_without_a_life_end(
        string ending, int banked, int levelsPassed)
    {
        using var game = Staged.Life(
            () => Staged.Level([Staged.Fight(1000, 1, rounds: 3), Staged.Quiet()]),
            money: 40,
            options: new GameOptions { Build = BuildType.Development });
        var battle = game.Resolve<IBattleEventStateProvider>().IsBattleInProgress;
        game.Player.PlayUntil(() => battle.CurrentValue);
        List<string> shown = [];
        // Both subscriptions come before the ending, so a popup that shows and is replaced is
        // still recorded.
        using var victories = Shows<VictoryPopup>(game, shown);
        using var defeats = Shows<DefeatPopup>(game, shown);

        game.OpenMenu("BattleCheats");
        game.ClickGui(ending);
        game.ClickGui("Close");
        // A minute passes, time enough for a fight that wasn't stopped to end the life a second
        // time.
        game.Step(600, secondsEach: 0.1f);
        game.Click("Continue");
        game.Player.PlayUntil(() => game.Module == SceneNames.Lobby && game.IsPlayable);

        Assert.Equal([ending == "Win" ? nameof(VictoryPopup) : nameof(DefeatPopup)], shown);
        // Of the 40 money, a win banks all and a loss half.
        Assert.Equal((banked, levelsPassed), (game.Savings, game.Resolve<CommonProfile>().LevelsPassedCount.Value));
        Assert.Empty(game.Reported("Life End"));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_restart_in_the_middle_of_a_life_leaves_a_game_that_plays_on()
    {
        using var game = InLife();

        game.RestartFromMenu();
        game.PlayUntilDay(4);

        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Records the popup's type name at each showing, so a second showing adds a second entry. The
    /// caller disposes the subscription.
    /// </summary>
    private static IDisposable Shows<T>(HeadlessGame game, List<string> shown) where T : Panel =>
        game.Resolve<IPanelLoader<T>>().State.Where(state => state == PanelLoaderState.Showing)
            .Subscribe(_ => shown.Add(typeof(T).Name));

    /// <summary>
    /// Hands back a running game with its menu open; the caller must dispose it.
    /// </summary>
    private static HeadlessGame InLife(params string[] foldouts)
    {
        var game = HeadlessGame.Start(options: DebugGame.Options);
        game.PlayUntilDay(1);
        game.OpenMenu(foldouts);
        return game;
    }
}
