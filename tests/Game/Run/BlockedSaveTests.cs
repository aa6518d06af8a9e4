using Ostrel.Runtime;
using Ostrel.Runtime.Game.SessionControllers;
using Ostrel.Runtime.Game.Stats;
using Ostrel.Runtime.Profiles;
using Qel.Core;
using static Plenvara.Tests.Game.Staged;

namespace Plenvara.Tests.Game;

/// <summary>
/// A folder stands where one profile file's new text would be written, so every save of that file fails, until the player
/// quits, takes the folder away and starts again.
/// </summary>
public sealed class BlockedSaveTests : IDisposable
{
    private readonly DiskDataFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData("PlayerProgressProfile")]
    [InlineData("Common")]
    public void A_purchase_comes_back_whole_or_not_at_all(string blocked)
    {
        var game = HeadlessGame.Start(options: _folder.Options());
        game.Resolve<Wallet>().Add(Currency.Money, 1000, new SourceData("Test", "", ""));
        game.Step();

        var seen = AcrossBlockedSaves(
            game,
            blocked,
            () =>
            {
                game.Resolve<PlayerStatsProvider>().Upgrade(StatType.Power);
                game.Step(2);
            },
            played => (played.Savings, played.Resolve<PlayerStatsProvider>().MadeUpgradesCount));

        Assert.Contains(seen.Relaunched, new[] { seen.Before, seen.After });
    }

    [Theory]
    [InlineData("PlayerProgressProfile")]
    [InlineData("BattleProgressProfile")]
    [InlineData("Common")]
    public void The_end_of_a_life_banks_its_money_with_the_run_cleared_or_leaves_the_life_to_resume(string blocked)
    {
        var game = Life(() => Level([Quiet(), Quiet()]), options: _folder.Options());

        var seen = AcrossBlockedSaves(
            game,
            blocked,
            () =>
            {
                game.Resolve<IBattleSessionFinisher>().ExitFromBattleToLobby();
                game.RunUntil(() => game.IsLifeOver);
                game.Step(2);
            },
            played => (played.Savings, played.Resolve<BattleProgressProfile>().IsBattleInProgress));

        Assert.Contains(seen.Relaunched, new[] { seen.Before, seen.After });
    }

    /// <summary>What the player sees before the action, after it, and after quitting and starting again unblocked.</summary>
    private (T Before, T After, T Relaunched) AcrossBlockedSaves<T>(
        HeadlessGame game, string blocked, Action act, Func<HeadlessGame, T> observe)
    {
        var obstacle = _folder.FullPath($"profiles/{blocked}.json.tmp");
        T before, after;
        using (game)
        {
            before = observe(game);
            Directory.CreateDirectory(obstacle);
            act();
            after = observe(game);
            Assert.NotEqual(before, after);
            Assert.Contains(game.Errors, error => error.EndsWith("Can't save profile. See details below"));
        }

        Directory.Delete(obstacle);
        using var relaunched = HeadlessGame.Start(options: _folder.Options());
        return (before, after, observe(relaunched));
    }
}
