/*
 * Plays whole battles in a headless game with scripted rolls and compares the hints shown, in
 * order, with a sequence worked out by hand. Enter builds an arena with 50 health and 100 money,
 * teaches the skills and then puts the script into the shared GameRandom.Source; the tests add
 * foes, fight, and look at health, rewards and leftovers. A script is used up in the order in
 * which the battle asks for rolls, so one roll more or less in the game shifts the meaning of all
 * that follow in that row.
 */
using Ostrel.Runtime;
using Ostrel.Runtime.Game.Battle;
using Ostrel.Runtime.Game.Modifications;
using Ostrel.Runtime.Game.Rewards;
using Ostrel.Runtime.Game.Stats;

namespace Plenvara.Tests.Game;

/// <summary>
/// The hero has a power of 10 and every foe one of 4. A skill's chance is 0.6, so it fires unless a roll is scripted.
/// </summary>
public sealed class ScriptedBattleTests
{
    /// <summary>
    /// These two sit on either side of the critical threshold: 0.76 turns a blow of 10 into 20,
    /// while 0.75 leaves it at 10. Both are above a skill's chance of 0.6, so a skill that draws
    /// one of them stays quiet.
    /// </summary>
    private const float Critical = 0.76f;
    private const float Plain = 0.75f;

    /// <summary>
    /// In the shield row, 0 raises the shield, 0.75 makes the hero's blow plain, 0.76 is the foe's
    /// critical blow, which the shield swallows, and 1 keeps the shield down in round two, where
    /// the hero drops from 50 to 46. A wallet of 100 at 0.02 adds 2 to the foe's blow, so 4 becomes
    /// 6, and with cash a critical 12 becomes 14. The cushion takes off 50, so a blow of 4 does
    /// nothing and leaves the foe nothing to steal.
    /// </summary>
    [Theory]
    [InlineData("", "", 20, "A -10, H -4, A -10", 46)]
    [InlineData("", "", 30, "A -10, H -4, H CRITICAL, A -20", 46, Plain, Plain, Critical)]
    [InlineData("double", "", 30, "A -10, H DOUBLE, A -10, H -4, A -10", 46)]
    [InlineData("riposte", "", 30, "A -10, H -4, H COUNTER, A -10, A -10", 46)]
    [InlineData("freeze", "riposte", 30, "A -10, A -10, A -10", 50)]
    [InlineData("freeze", "", 30, "H CRITICAL, A -20, H -4, A -10", 46, Critical)]
    [InlineData("", "freeze", 20, "A -10, H -4, H -4, A -10", 42, Plain, Plain, 0f, Plain, 1f)]
    [InlineData("steal", "", 20, "A -10, H +2, H -4, A -10, H +2", 50)]
    [InlineData("rage", "", 25, "A -10, H -4, A -15", 46)]
    [InlineData("shield", "", 30, "A -10, A -10, H -4, A -10", 46, 0f, Plain, Critical, 1f)]
    [InlineData("bottles", "", 20, "A -10, H -4, A -5, A -5", 46)]
    [InlineData("wallet", "", 30, "A -10, H -6, A -10, H -4, A -10", 40, 0f, Plain, Plain, 1f)]
    [InlineData("wallet cash", "", 20, "A -10, H -14, A CRITICAL, A -10", 36, 0f, Plain, Critical)]
    [InlineData("cushion", "steal", 20, "A -10, A -10", 50)]
    [InlineData("digger", "", 20, "A -20", 50)]
    [InlineData("rest spa bulk", "", 10, "A -10, H +9, H +53", 100)]
    [InlineData("double", "riposte", 30, "A -10, A COUNTER, H -4, H DOUBLE, A -10, A COUNTER, H -4, H -4, A -10", 38)]
    [InlineData("bottles", "shield", 25, "A -10, H -4, A -5, A -10", 46, 1f)]
    [InlineData("freeze steal", "", 20, "A -10, H +2, A -10, H +2", 54)]
    [InlineData("freeze steal", "shield", 10, "H -4, A -10, H +2", 48, 0f, Plain, Plain, 1f)]
    public void A_duel_shows_exactly_these_hints(
        string skills, string foeSkills, int foeHealth, string hints, int left, params float[] rolls)
    {
        using var game = HeadlessGame.Start();
        using var arena = Enter(game, skills, rolls);
        arena.AddFoe("pigeon", foeHealth, 4, foeSkills);

        Assert.Equal(BattleResult.Win, arena.Fight());
        Assert.Equal(hints, string.Join(", ", arena.Hints));
        // Digger's power and bulk's maximum health last for one battle, so the maximum must be 100
        // again here and the power below 10. In the row with rest and spa, 50 + 9 + 53 would be
        // 112, which is held to 100.
        Assert.Equal((left, 100), (arena.Hero.Health.CurrentValue, arena.Hero.Health.MaxValue));
        Assert.Equal(10, arena.Hero.StatsContainer.GetStatCurrentValue(StatType.Power));
        Assert.Empty(arena.Unreturned);
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// The foe's 30 health lasts for three plain blows, and the third cuts round three short. That
    /// is why per_round pays twice, for the whole rounds only, while per_kill and payday pay once.
    /// </summary>
    [Theory]
    [InlineData("bottles", "A -10, H -4, A -5, A -5, A -10")]
    [InlineData("shield", "A -10, H -4, A -10, A -10")]
    [InlineData("wallet", "A -10, H -4, A -10, H -6, A -10")]
    [InlineData("double", "A -10, H DOUBLE, A -10, H -4, A -10")]
    [InlineData("riposte", "A -10, H -4, H COUNTER, A -10, A -10")]
    [InlineData("freeze", "A -10, A -10, A -10")]
    [InlineData("steal", "A -10, H +2, H -4, A -10, H +2, H -4, A -10, H +2")]
    [InlineData("rage", "A -10, H -4, A -15, H -4, A -15")]
    [InlineData("cash", "A -10, H -12, A CRITICAL, A -10, H -4, A -10", 0, Plain, Critical)]
    // Its gain comes at the start of a battle, so it has nothing to give back at this one's end.
    [InlineData("digger", "A -10, H -4, A -10, H -4, A -10")]
    [InlineData("rest", "A -10, H -4, A -10, H -4, A -10, H +53")]
    [InlineData("spa", "A -10, H -4, A -10, H -4, A -10, H +9")]
    [InlineData("payday", "A -10, H -4, A -10, H -4, A -10", 1)]
    [InlineData("per_round", "A -10, H -4, A -10, H -4, A -10", 2)]
    [InlineData("per_kill", "A -10, H -4, A -10, H -4, A -10", 1)]
    // A one-time skill acts as it is gained, and only then.
    [InlineData("gym", "A -15, H -4, A -15")]
    public void A_skill_gained_once_the_fight_is_under_way_takes_part_from_its_next_hook(
        string skill, string hints, int rewards = 0, params float[] rolls)
    {
        using var game = HeadlessGame.Start();
        using var arena = Enter(game, "", rolls);
        arena.AddFoe("pigeon", 30, 4);
        var fight = arena.StartFight();
        // One step takes the fight past its opening before the skill is taught. Without it the
        // skill would be there from the start, and digger, for one, would raise the first blow.
        game.Step();

        arena.Teach(skill);

        Assert.Equal(BattleResult.Win, arena.Finish(fight));
        Assert.Equal(hints, string.Join(", ", arena.Hints));
        Assert.Equal(rewards, arena.Get<BattleEventRewardsProcessor>().ResourceRewards.Count);
        Assert.Empty(arena.Unreturned);
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// The target is chosen anew for each hit. In the bottles row A has 5 left after the first
    /// blow, so the first bottle fells it, and the second flies on to B, which goes from 15 to 10
    /// and falls to the next blow.
    /// </summary>
    [Theory]
    [InlineData("double", 10, 10, "A -10, H DOUBLE, B -10")]
    [InlineData("riposte", 20, 20, "A -10, H -4, H COUNTER, A -10, H -4, H COUNTER, B -10, B -10")]
    [InlineData("bottles", 15, 15, "A -10, H -4, H -4, A -5, B -5, B -10")]
    public void When_one_foe_falls_the_fight_goes_on_with_the_next(string skills, int first, int second, string hints)
    {
        using var game = HeadlessGame.Start();
        using var arena = Enter(game, skills);
        arena.AddFoe("rat", first, 4);
        arena.AddFoe("granny", second, 4);

        Assert.Equal(BattleResult.Win, arena.Fight());
        Assert.Equal(hints, string.Join(", ", arena.Hints));
    }

    /// <summary>
    /// Two blows of 10 fell a foe of 20 but not one of 21, and the fight is then lost without an
    /// answer from the foe.
    /// </summary>
    [Theory]
    [InlineData(20, 2, BattleResult.Win)]
    [InlineData(21, 2, BattleResult.Lose)]
    [InlineData(500, 30, BattleResult.Lose)]
    public void The_last_round_is_decided_by_its_first_blow_and_death_loses_at_once(
        int foeHealth, int rounds, BattleResult result)
    {
        using var game = HeadlessGame.Start();
        using var arena = Enter(game, "");
        arena.AddFoe("dog", foeHealth, 20);

        Assert.Equal(result, arena.Fight(rounds));
        // With two rounds the hero is struck once, 50 - 20 = 30. With thirty he is struck down to
        // 30, 10 and 0, so the battle stops in round three.
        Assert.Equal(rounds == 2 ? 30 : 0, arena.Hero.Health.CurrentValue);
        Assert.Equal(Math.Min(rounds, 3), arena.Get<BattleLoopRunner>().CurrentRoundNumber.CurrentValue);
        Assert.Empty(arena.Unreturned);
    }

    [Fact]
    public void Rewards_are_paid_only_after_a_win_and_counts_carry_over_until_then()
    {
        using var game = HeadlessGame.Start();
        // The critical first blow fells the rat with 10 health and brings in cash's 7, which is
        // kept although the battle is lost: 100 + 7 = 107.
        using var arena = Enter(game, "per_round per_kill payday cash", Critical);
        var rewards = arena.Get<BattleEventRewardsProcessor>().ResourceRewards;
        arena.AddFoe("rat", 10, 4);
        arena.AddFoe("rat", 99, 4);
        Assert.Equal(BattleResult.Lose, arena.Fight(rounds: 2));
        Assert.Empty(rewards);
        Assert.Equal(107, arena.Money);

        arena.AddFoe("rat", 20, 4);
        Assert.Equal(BattleResult.Win, arena.Fight());

        // Four fives stand for two kills and two whole rounds, one of each from the lost battle
        // and one of each from the won one. The same collection is read after both fights, so it
        // has to be a live one.
        var five = new CurrencyModifyData(Currency.Money, 0, 5);
        Assert.Equal([new ExpModifyData(9), five, five, five, five], rewards);
    }

    [Fact]
    public void One_time_skills_act_when_gained_and_a_higher_maximum_does_not_heal()
    {
        using var game = HeadlessGame.Start();
        using var arena = Enter(game, "gym fine");

        // Power is 10 + 5 and the maximum 100 * 1.2, while health stays at 50. The fine of 500
        // takes the money from 100 to 0 and not below.
        Assert.Equal(15, arena.Hero.StatsContainer.GetStatCurrentValue(StatType.Power));
        Assert.Equal((50, 120, 0), (arena.Hero.Health.CurrentValue, arena.Hero.Health.MaxValue, arena.Money));
        Assert.Empty(arena.Save().ActiveSkills);
        Assert.Equal(["gym", "fine"], arena.Save().ArchivedSkills.Keys);
    }

    [Fact]
    public void A_melee_clip_that_is_over_before_the_dash_does_not_hang_the_battle()
    {
        using var game = HeadlessGame.Start();
        using var arena = Enter(game, "");
        // Standing this far off makes the dash outlast the clip. The blows must still be those of
        // a foe close by.
        arena.AddFoe("rat", 20, 4).Node.Position = new Vector3(12, 0, 0);

        Assert.Equal(BattleResult.Win, arena.Fight());
        Assert.Equal(["A -10", "H -4", "A -10"], arena.Hints);
    }

    [Fact]
    public void A_battle_called_off_at_any_moment_ends_undecided_and_pays_nothing()
    {
        using var game = HeadlessGame.Start();
        // Calls the battle off after 1, 4, 7 and so on up to 67 frames, to catch it in as many
        // different waits as possible. The foe's 500 health keeps the fight from being decided
        // before that.
        for (var frames = 1; frames < 70; frames += 3)
        {
            using var arena = Enter(game, "payday bottles riposte shield");
            using var leaving = new CancellationTokenSource();
            arena.AddFoe("granny", 500, 4, "riposte");
            var fight = arena.StartFight(token: leaving.Token);
            game.Step(frames, Time.MaxStep);
            leaving.Cancel();

            // The limit turns a battle that ignores the cancellation into a failure instead of an
            // endless wait.
            Assert.Equal(BattleResult.None, game.Await(fight, limitSeconds: 2));
            Assert.False(arena.Get<BattleLoopRunner>().IsBattleInProgress.CurrentValue);
            Assert.Empty(arena.Get<BattleEventRewardsProcessor>().ResourceRewards);
        }

        Assert.Empty(game.Errors);
    }

    private static Arena Enter(HeadlessGame game, string skills, params float[] rolls)
    {
        var arena = new Arena(game, Arena.Run(health: 50, money: 100));
        arena.Teach(skills.Split(' '));
        // Set after the teaching, so that the script's first roll belongs to the battle. The
        // source is static, so each new arena replaces the script of the one before.
        GameRandom.Source = new ScriptedDraws(rolls);
        return arena;
    }
}
