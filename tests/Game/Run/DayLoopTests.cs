/*
 * Follows a life from its first day to the lobby and checks what is banked, reported and saved.
 * Most tests build a short level with the Staged helpers and let the player act until some moment;
 * others start the regular game with a fixed seed. Then they finish, leave, restart or crash.
 * Restart and crash keep the same game variable, and profiles are resolved anew afterwards, so the
 * checks read what the next launch loaded.
 */
using Ostrel.Runtime.Game.Battle;
using Ostrel.Runtime;
using Ostrel.Runtime.Configs;
using Ostrel.Runtime.Game.Events;
using Ostrel.Runtime.Game.LevelEnd;
using Ostrel.Runtime.Game.Road;
using Ostrel.Runtime.Game.SessionControllers;
using Ostrel.Runtime.Profiles;
using Plenvara.Scenes;
using Qel.Core;
using static Plenvara.Tests.Game.Staged;

namespace Plenvara.Tests.Game;

public sealed class DayLoopTests
{
    [Fact]
    public void A_won_life_banks_all_its_money_passes_the_level_and_returns_to_the_lobby()
    {
        using var game = Life(Quiet, () => Fight(30, 5, rewards: [Money(40), Money(0.1f, isPercent: true)]), Quiet);

        Assert.True(game.PlayLife());
        // The popup gets a second to show its total before the screen is read.
        game.Run(1);
        Assert.True(game.Sees("150"));
        game.Click("Continue");
        game.Player.PlayUntil(() => game.Module == SceneNames.Lobby);

        var run = game.Resolve<BattleProgressProfile>();
        Assert.Equal((150, 1), (game.Savings, game.Resolve<CommonProfile>().LevelsPassedCount.Value));
        // After a win the record day reads 1, although three days were played.
        Assert.Equal((false, 1), (run.IsBattleInProgress, run.MaxDayNumber));
        Assert.Equal(3, game.Reported("Day Complete").Count);
        Assert.Contains("day_number=3, money_balance=150, level=1, player_level=1, reason=Win",
            game.Reported("Life End").Single());
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(1, 50)]
    [InlineData(2, 75)]
    public void A_lost_life_banks_a_share_which_is_larger_on_a_record_day(int fatalDay, int banked)
    {
        // Quiet days fill the time before the fatal fight; for day 1 there are none. Falling on
        // day 1 banks 50, on day 2 the larger share of 75.
        using var game = Life([.. Enumerable.Repeat(Quiet, fatalDay - 1), () => Fight(1000, 500), Quiet]);

        Assert.False(game.PlayLife());
        Assert.Equal((banked, fatalDay), (game.Savings, game.Resolve<BattleProgressProfile>().MaxDayNumber));
    }

    [Fact]
    public void A_battle_that_ends_undecided_is_lost()
    {
        // With no rounds to fight, neither side can fall, and a life that isn't won counts as
        // lost.
        using var game = Life(() => Fight(100, 1, rounds: 0), Quiet);

        Assert.False(game.PlayLife());
    }

    [Fact]
    public void A_crash_right_after_the_money_is_banked_leaves_no_life_to_resume()
    {
        using var game = Life(Quiet, () => Fight(1000, 500));
        game.PlayUntilDay(2);
        // Looking away saves the life while it is still in progress. That older save must not
        // survive the banking, or the crash would bring back a life already paid out.
        game.Context.SetFocused(false);
        game.Context.SetFocused(true);
        game.PlayLife();

        game.Crash();

        Assert.Equal((75, false), (game.Savings, game.Resolve<BattleProgressProfile>().IsBattleInProgress));
    }

    [Theory]
    [InlineData("on the way")]
    [InlineData("in the fight")]
    [InlineData("at the chest")]
    [InlineData("before a level-up")]
    public void Leaving_a_life_ends_it_once_and_nothing_plays_on_behind_the_popup(string moment)
    {
        // The level-up case needs a day that grants experience; the other moments all lie within
        // one boss day, from the road to the chest.
        using var game = Life(() =>
            moment == "before a level-up" ? Text("lesson", new ExperienceChooseEventData(1000)) : Boss(skillsInChest: 3));
        // Waits for the named moment; the level-up case has nothing to wait for and leaves at
        // once.
        game.RunUntil(() => moment switch
        {
            "on the way" => Scene.Active.FindAll<EnemyUnit>(includeInactive: false).Any(),
            "in the fight" => game.Resolve<IBattleEventStateProvider>().IsBattleInProgress.CurrentValue,
            "at the chest" => Scene.Active.FindAll<BossChest>().Any(),
            _ => true,
        });

        game.Resolve<IBattleSessionFinisher>().ExitFromBattleToLobby();
        // The second call is deliberate: a life left twice must still give one popup, one report
        // and one payment.
        game.Resolve<IBattleSessionFinisher>().ExitFromBattleToLobby();
        // Half a minute for anything left running to show itself, as a further popup, report or
        // error.
        game.Step(300, secondsEach: 0.1f);

        Assert.IsType<DefeatPopup>(game.Resolve<PanelHelper>().Panels.OfType<PopupBase>().Single());
        Assert.Contains("reason=Manual", game.Reported("Life End").Single());
        game.Click("Continue");
        game.Player.PlayUntil(() => game.Module == SceneNames.Lobby && game.IsPlayable);
        Assert.Equal((50, 0), (game.Savings, game.Resolve<CommonProfile>().LevelsPassedCount.Value));
        Assert.True(game.CanClick("Start a life"));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Quitting_while_the_confirmation_closes_keeps_the_life_and_banks_nothing()
    {
        using var game = Life(Quiet, Quiet);
        game.GiveUp();

        // Restarts without a step in between, so the confirmation has no time to finish closing
        // and carry out the surrender.
        game.Restart();

        Assert.Equal((0, true), (game.Savings, game.Resolve<BattleProgressProfile>().IsBattleInProgress));
    }

    [Fact]
    public void Quitting_at_the_offer_to_resume_is_not_a_refusal()
    {
        using var game = Life(Quiet, Quiet);
        game.Restart();
        // The offer must be open and ready to answer, so that quitting is the only thing that
        // happens to it.
        game.RunUntil(() => game.CanClick("return_popup_ok"));

        game.Restart();

        Assert.True(game.Resolve<BattleProgressProfile>().IsBattleInProgress);
    }

    [Fact]
    public void A_resumed_life_replays_its_day_from_the_start_with_the_same_event()
    {
        // Twenty events with gains of 1 to 20 make the draw visible in the balance: a different
        // event on the resumed day would give a different sum.
        using var game = Life(() => Level([Quiet()], total: 9,
            Group(EventLuckType.Minor, 1, [.. Enumerable.Range(1, 20).Select(gain => Text($"gain {gain}", Money(gain)))])));
        game.PlayUntilDay(4);
        // Four reports mean that day 4 is complete, so the balance read next includes its gain.
        game.RunUntil(() => game.Reported("Day Complete").Count == 4);
        var money = game.RunMoney();

        game.Restart();
        // The resumed life is already past day 1, so this only plays until the life is back; the
        // check below expects day 4.
        game.PlayUntilDay(1);

        Assert.Equal((4, money), (game.Day, game.RunMoney()));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void A_life_killed_on_a_day_without_a_chance_to_save_resumes_at_the_start_of_that_day(int day)
    {
        // The seed makes the run repeatable. Nothing looks away or quits before the crash, so only
        // what the game saves by itself can bring the life back.
        using var game = HeadlessGame.Start(seed: 5);
        game.PlayUntilDay(day);
        var money = game.RunMoney();

        game.Crash();
        Assert.True(game.Resolve<BattleProgressProfile>().IsBattleInProgress);
        game.PlayUntilDay(1);

        Assert.Equal((day, money), (game.Day, game.RunMoney()));
    }

    [Fact]
    public void A_life_killed_while_it_loads_is_there_to_resume()
    {
        using var game = HeadlessGame.Start(seed: 5);
        game.Click("Start a life");
        // Stops as soon as the battle module is named, before the life is ready to play.
        game.RunUntil(() => game.Module == SceneNames.Battle);

        game.Crash();

        Assert.True(game.Resolve<BattleProgressProfile>().IsBattleInProgress);
    }

    [Fact]
    public void Several_levels_gained_in_a_day_give_one_pick_before_the_day_ends()
    {
        using var game = Life(() => Text("lesson", new ExperienceChooseEventData(1000)));

        Assert.True(game.PlayLife());
        // Single fails on no pick as well as on two, however many levels the 1000 experience
        // brought.
        Assert.Contains("source=LevelUp", game.Reported("Life Skill Add").Single());
    }

    /// <summary>
    /// An empty chest is the edge case: with 0 skills on offer it must still go and let the day
    /// end.
    /// </summary>
    [Theory]
    [InlineData(3, 1)]
    [InlineData(0, 0)]
    public void A_boss_leaves_a_chest_that_goes_once_it_has_given_what_it_has(int offered, int taken)
    {
        using var game = Life(() => Boss(offered), Quiet);
        game.PlayUntilDay(2);

        // The skill's text is expected only if one was taken, so an empty chest must not leave it
        // on the screen.
        Assert.Equal((taken, taken == 1), (game.Reported("Life Skill Add").Count, game.Sees("Under the receipts")));
        Assert.Empty(Scene.Active.FindAll<BossChest>());
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Events_are_drawn_by_weight_and_a_saved_kind_is_found_in_the_first_group_that_holds_it()
    {
        // The weights 1, 0 and 3 give shares of a quarter, nothing and three quarters.
        using var game = Life(() => Level([Quiet()], total: 9,
            Group(EventLuckType.Bad, 1, Fight(1, 1)), Group(EventLuckType.Minor, 0, Quiet()),
            Group(EventLuckType.Major, 3, Fight(2, 2))));
        var picker = game.Resolve<BattleLevelEventsPicker>();

        var draws = Enumerable.Range(0, 2000).CountBy(_ => picker.PickRandomEvent().Luck).ToDictionary();

        // A quarter of 2000 is 500, and 70 either way leaves room for chance. The group without
        // weight must not turn up even once.
        Assert.InRange(draws[EventLuckType.Bad], 430, 570);
        Assert.DoesNotContain(EventLuckType.Minor, draws.Keys);
        // Two groups hold a battle event. The first in order wins, although the later one has
        // three times its weight.
        Assert.Equal((true, EventLuckType.Bad), (picker.TryPickEventById("battle-event", out _, out var luck), luck));
        Assert.False(picker.TryPickEventById("angel-event", out _, out _));
    }
}
