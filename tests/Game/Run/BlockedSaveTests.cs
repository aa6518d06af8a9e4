/*
 * Makes saves of chosen profile files fail and checks what a player finds after starting again.
 * AcrossBlockedSaves observes the game before and after an action, moves the obstacle from file to
 * file, quits, clears the way and relaunches on the same folder. The relaunched state must equal
 * one of the two observed ones, never a mix of both. A further test counts how often the player is
 * told of failing saves. The disk folder is shared by the launches of one test and disposed after
 * it.
 */
using Ostrel.Runtime;
using Ostrel.Runtime.Game.SessionControllers;
using Ostrel.Runtime.Game.Stats;
using Ostrel.Runtime.Profiles;
using Plenvara.Tests.Engine;
using Qel.Core;
using R3;
using static Plenvara.Tests.Game.Staged;

namespace Plenvara.Tests.Game;

/// <summary>
/// An obstacle stands where one profile file's new text would be written, so every save of that file fails, until the player
/// quits, takes the obstacle away and starts again. Where the failures move, as on a disk that fills, the obstacle moves too.
/// </summary>
public sealed class BlockedSaveTests : IDisposable
{
    private readonly DiskDataFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData("PlayerProgressProfile")]
    [InlineData("Common")]
    [InlineData("Common", "PlayerProgressProfile")]
    public void A_purchase_comes_back_whole_or_not_at_all(params string[] blocked)
    {
        var game = HeadlessGame.Start(options: _folder.Options());
        // Funds the upgrade; the step lets the game take in the money before anything is blocked.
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

        // Savings and upgrades are compared as a pair, so money gone without its upgrade, or an
        // upgrade that cost nothing, matches neither state.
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
            [blocked],
            () =>
            {
                game.Resolve<IBattleSessionFinisher>().ExitFromBattleToLobby();
                game.RunUntil(() => game.IsLifeOver);
                game.Step(2);
            },
            played => (played.Savings, played.Resolve<BattleProgressProfile>().IsBattleInProgress));

        // Banked money with a life still to resume could be earned twice, and a cleared run
        // without the money would lose it; both pairs fail here.
        Assert.Contains(seen.Relaunched, new[] { seen.Before, seen.After });
    }

    [Fact]
    public void A_failing_save_is_told_once_while_play_goes_on_and_again_only_after_a_save_has_worked()
    {
        using var game = HeadlessGame.Start(options: _folder.Options());
        var obstacle = _folder.FullPath("profiles/Common.json.tmp");
        var notes = 0;
        // Counts each time the notice starts to show, which a look at the screen alone would miss.
        using var counting = game.Resolve<IPanelLoader<SaveFailedPanel>>().State
            .Where(state => state == PanelLoaderState.Showing)
            .Subscribe(_ => notes++);

        Obstacle.Put(obstacle);
        LookAway(game);
        Assert.True(game.Sees("Saving failed"));
        Assert.Empty(game.TextFaults);
        // Play goes on with saves still blocked; then the notice's own time passes. It must be
        // gone, and the count must still be 1.
        game.PlayUntilDay(3);
        game.Run(SaveFailedNotice.ShowSeconds);
        Assert.Equal((1, false), (notes, game.Sees("Saving failed")));

        // This save works and brings no notice, but it ends the run of failures, so the next
        // failure is told anew.
        Obstacle.Take(obstacle);
        LookAway(game);
        Assert.Equal(1, notes);
        Obstacle.Put(obstacle);
        LookAway(game);

        Assert.Equal((2, true), (notes, game.Sees("Saving failed")));
    }

    /// <summary>
    /// Losing the focus prompts a save. The second that follows gives a notice time to appear.
    /// </summary>
    private static void LookAway(HeadlessGame game)
    {
        game.Context.SetFocused(false);
        game.Step();
        game.Context.SetFocused(true);
        game.Run(1);
    }

    /// <summary>
    /// What the player sees before the action, after it, and after quitting and starting again unblocked. The first file is
    /// blocked for the action, each next one in place of the one before, up to quitting.
    /// </summary>
    private (T Before, T After, T Relaunched) AcrossBlockedSaves<T>(
        HeadlessGame game, IReadOnlyList<string> blocked, Action act, Func<HeadlessGame, T> observe)
    {
        var obstacles = blocked.Select(name => _folder.FullPath($"profiles/{name}.json.tmp")).ToList();
        T before, after;
        // Takes over the caller's game and disposes it with the last obstacle still in place, so
        // quitting can't slip in a save of that file.
        using (game)
        {
            before = observe(game);
            Obstacle.Put(obstacles[0]);
            act();
            after = observe(game);
            // Were both states equal, the comparison after the relaunch would prove nothing.
            Assert.NotEqual(before, after);
            Assert.Contains(game.Errors, error => error.EndsWith("Can't save profile. See details below"));
            // Pairs each obstacle with the next: two files give one move, and a single file gives
            // none and stays blocked throughout.
            foreach (var (gone, next) in obstacles.Zip(obstacles.Skip(1)))
            {
                Obstacle.Take(gone);
                Obstacle.Put(next);
                game.Step(2);
            }
        }

        Obstacle.Take(obstacles[^1]);
        using var relaunched = HeadlessGame.Start(options: _folder.Options());
        return (before, after, observe(relaunched));
    }
}
