using Ostrel.Runtime;
using Ostrel.Runtime.UI.Battle.BattleResources;
using Plenvara.Scenes;
using Plenvara.Tests.Core;
using Qel.Core;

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
        game.ClickGui("Random by rarity", "Add");
        Assert.Equal(1, skills.GetCollectedSkillsCount());

        game.TypeInGui("2", "Legendary", "Amount");
        game.ClickGui("Random by rarity", "Add");
        game.TypeInGui("1", "Random by drop config", "Amount");
        game.ClickGui("Random by drop config", "Add");
        Assert.Equal(4, skills.GetCollectedSkillsCount());
    }

    [Theory]
    [InlineData("Win", 1)]
    [InlineData("Lose", 0)]
    public void A_life_can_be_paid_for_and_ended_at_once_and_its_cheats_go_with_it(string ending, int levelsPassed)
    {
        using var game = InLife("BattleCheats");
        var money = game.Resolve<BattleWalletProvider>().GetBalance(Currency.Money)!;
        var expected = money.CurrentValue + 300;

        foreach (var amount in new[] { "300", "-99999" })
        {
            game.TypeInGui(amount, "Add money");
            game.ClickGui("Add money", "Add");
        }

        Assert.Equal(expected, money.CurrentValue);
        game.ClickGui(ending);
        game.ClickGui("Close");
        game.Player.PlayUntil(() => game.Module == SceneNames.Lobby && game.IsPlayable);

        game.OpenMenu();
        Assert.Equal(levelsPassed, game.Resolve<CommonProfile>().LevelsPassedCount.Value);
        Assert.InRange(game.Savings, levelsPassed * expected, int.MaxValue);
        Assert.DoesNotContain("BattleCheats", game.GuiTexts);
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

    private static HeadlessGame InLife(params string[] foldouts)
    {
        var game = HeadlessGame.Start(options: DebugGame.Options);
        game.PlayUntilDay(1);
        game.OpenMenu(foldouts);
        return game;
    }
}
