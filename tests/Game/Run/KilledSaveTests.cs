/*
 * Checks that the saved files hold a usable state at whatever point the game dies. AfterKills runs
 * an action once while a hook on the game's files takes a snapshot ahead of each operation that is
 * not a read, then restarts the game on every snapshot and collects what the observer reports.
 * AssertOldOrNew demands that each reading match the first or the last, so a half-done state shows
 * up as a third value. The victory popup test takes its one snapshot itself, when the panel loader
 * reports loading.
 */
using Ostrel.Runtime;
using Ostrel.Runtime.Game.LevelEnd;
using Ostrel.Runtime.Game.SessionControllers;
using Ostrel.Runtime.Game.Stats;
using Ostrel.Runtime.Profiles;
using Qel.Core;
using R3;
using static Plenvara.Tests.Game.Staged;

namespace Plenvara.Tests.Game;

/// <summary>The game is killed before each file operation of an action in turn, and started again on what was left.</summary>
public sealed class KilledSaveTests
{
    [Fact]
    public void A_purchase_killed_at_any_step_comes_back_whole_or_not_at_all()
    {
        using var game = HeadlessGame.Start();
        game.Resolve<Wallet>().Add(Currency.Money, 1000, new SourceData("Test", "", ""));
        game.Step();

        var seen = AfterKills(
            game,
            () =>
            {
                // The frames stepped after Upgrade belong to the action, so writes that happen
                // only then become kill points too.
                game.Resolve<PlayerStatsProvider>().Upgrade(StatType.Power);
                game.Step(2);
            },
            () => (game.Savings, game.Resolve<PlayerStatsProvider>().MadeUpgradesCount));

        AssertOldOrNew(seen);
    }

    [Fact]
    public void The_end_of_a_life_killed_at_any_step_banks_its_money_once_or_leaves_the_life_to_resume()
    {
        using var game = Life(Quiet, Quiet);

        var seen = AfterKills(
            game,
            () =>
            {
                game.Resolve<IBattleSessionFinisher>().ExitFromBattleToLobby();
                game.RunUntil(() => game.IsLifeOver);
                game.Step(2);
            },
            () => (game.Savings, game.Resolve<BattleProgressProfile>().IsBattleInProgress));

        AssertOldOrNew(seen);
        // Pins the old state to a life still running; a difference in savings alone would also
        // satisfy the check above.
        Assert.True(seen[0].IsBattleInProgress);
    }

    [Fact]
    public void A_day_turn_killed_at_any_step_resumes_the_life_on_the_day_before_or_the_new_one()
    {
        using var game = Life(() => Text("first", Money(10)), () => Text("second", Money(10)), Quiet);
        game.RunUntil(() => game.Reported("Day Complete").Count == 1);

        var seen = AfterKills(
            game,
            () =>
            {
                game.PlayUntilDay(2);
                game.Step(2);
            },
            () =>
            {
                var run = game.Resolve<BattleProgressProfile>();
                return (run.IsBattleInProgress, run.LastDayNumber, run.PlayerBattleProgressData.PlayerMoneyAmount);
            });

        AssertOldOrNew(seen);
        // The last state holds only the first day's 10. With the second day's 10 saved as well,
        // the sum would be StartMoney + 20.
        Assert.Equal((true, 2, StartMoney + 10), seen[^1]);
    }

    [Fact]
    public void A_won_level_saved_while_its_popup_loads_is_still_there_to_win()
    {
        using var game = Life(Quiet, () => Fight(30, 5, rewards: [Money(40)]), Quiet);
        Dictionary<string, byte[]>? onDisk = null;
        using var loading = game.Resolve<IPanelLoader<VictoryPopup>>().State
            .Where(state => state == PanelLoaderState.Loading)
            .Subscribe(_ =>
            {
                // Forces a save in the middle of loading. The snapshot has to follow at once,
                // before play goes on and later writes replace this state.
                game.Resolve<ProfileService>().Save();
                onDisk = game.Files.Snapshot();
            });

        Assert.True(game.PlayLife());
        game.Crash(onDisk ?? throw new InvalidOperationException("The popup was never loaded"));

        Assert.Equal(
            (0, true),
            (game.Resolve<CommonProfile>().LevelsPassedCount.Value, game.Resolve<BattleProgressProfile>().IsBattleInProgress));
    }

    /// <summary>What the relaunched game shows after a kill before each file operation of the action, and after all.</summary>
    private static List<T> AfterKills<T>(HeadlessGame game, Action act, Func<T> observe)
    {
        List<Dictionary<string, byte[]>> moments = [];
        // Returning false lets the operation go ahead, so the action runs undisturbed and the hook
        // only records. Reads are left out because they change nothing on disk.
        game.Files.Fails = (operation, _) =>
        {
            if (operation != FileOperation.Read) moments.Add(game.Files.Snapshot());
            return false;
        };
        act();
        // Ends the recording before the relaunches below: a write reaching the old hook would add
        // to the list while the loop enumerates it, which throws.
        game.Files.Fails = (_, _) => false;
        moments.Add(game.Files.Snapshot());

        List<T> seen = [];
        foreach (var moment in moments)
        {
            game.Crash(moment);
            // The callers resolve their profiles inside the callback, so each reading comes from
            // the game as just relaunched.
            seen.Add(observe());
        }

        return seen;
    }

    private static void AssertOldOrNew<T>(List<T> seen)
    {
        // One moment is the finished action, so more than two means at least two recorded
        // operations, with a state in between to judge.
        Assert.True(seen.Count > 2, $"Only {seen.Count} moments");
        Assert.NotEqual(seen[0], seen[^1]);
        Assert.All(seen, state => Assert.Contains(state, new[] { seen[0], seen[^1] }));
    }
}
