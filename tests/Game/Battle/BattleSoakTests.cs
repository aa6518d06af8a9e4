/*
 * Runs large numbers of fights in one running game to find errors, leaks and hangs that a single
 * fight would not show. The first test draws heroes, foes, skills and frame lengths from seeded
 * dice and checks the state after each battle. The second tears the arena down at a different
 * moment of each fight, and the third measures memory in a long one. All build their fights
 * through Arena, and the first two share the Battles count.
 */
using Ostrel.Runtime.Configs;
using Ostrel.Runtime.Game.Battle;
using Ostrel.Runtime.Game.Skills;
using Plenvara.Scenes;
using R3;
using Xunit.Abstractions;

namespace Plenvara.Tests.Game;

/// <summary>Many fights, which must all end cleanly. PLENVARA_SOAK_BATTLES asks for more than the usual few.</summary>
public sealed class BattleSoakTests(ITestOutputHelper output)
{
    private const int BattlesInALife = 5;

    /// <summary>
    /// An unset variable or one that is not a whole number gives 60.
    /// </summary>
    private static readonly int Battles =
        int.TryParse(Environment.GetEnvironmentVariable("PLENVARA_SOAK_BATTLES"), out var many) ? many : 60;

    [Fact]
    public void Every_battle_ends_with_health_in_bounds_and_every_pooled_object_returned()
    {
        using var game = HeadlessGame.Start();
        var pool = TuningData.Get<LevelsConfig>().Levels[0].PlayerSkillsPoolConfig;
        var skills = TuningData.Get<SkillsContainerConfig>().GetKeys().ToArray();
        var foeSkills = pool.BaseSkills
            .Select(config => config.SkillData).Where(skill => skill.SuitsEnemies).Select(skill => skill.ID).ToArray();
        List<BattleResult> results = [];
        // Counts battles, not seeds, since a hero who dies early ends his arena. The count is
        // checked between arenas only, so 60 can become up to 64.
        for (var seed = 0; results.Count < Battles; seed++)
        {
            // The whole set-up comes from these dice in a fixed order, so an added or moved draw
            // changes what every seed stands for.
            var dice = new Random(seed);
            var run = Arena.Run(300, 300, dice.Next(5, 40), dice.Next(3000));
            using var arena = new Arena(game, run, pool, TuningData.Get<SkillsNestingConfig>());
            var home = arena.Hero.Node.Position;
            for (var i = 0; i < BattlesInALife && arena.Hero.IsAlive; i++)
            {
                // Up to seven skills, repeats included, on top of those from the hero's earlier
                // battles.
                arena.Teach(dice.GetItems(skills, dice.Next(8)));
                foreach (var who in dice.GetItems<Character>([.. Cast.All], dice.Next(1, 4)))
                    arena.AddFoe(who.Id, dice.Next(1, 150), dice.Next(25), dice.GetItems(foeSkills, dice.Next(5)));
                results.Add(Fight(game, arena, dice));

                Assert.Empty(game.Errors);
                // Checked after Arena.Clear has let the last effects run out, so whatever is still
                // active was not given back.
                Assert.True(!arena.Unreturned.Any(), $"Seed {seed} kept {string.Join(", ", arena.Unreturned)}");
                Assert.Equal(0, Vector3.Distance(arena.Hero.Node.Position, home), tolerance: 0.001);
            }
        }

        output.WriteLine(string.Join(", ", results.CountBy(result => result)));
        // Both outcomes must turn up, or the dice have become too kind or too harsh to test both
        // endings.
        Assert.Contains(BattleResult.Win, results);
        Assert.Contains(BattleResult.Lose, results);
    }

    [Fact]
    public void Leaving_the_module_at_any_moment_of_a_fight_ends_it_without_an_error()
    {
        using var game = HeadlessGame.Start();
        string[] skills = ["bottles", "double", "riposte", "steal", "shield", "freeze"];
        for (var frames = 1; frames <= Battles; frames++)
        {
            // Not in a using, because disposing in the middle of the fight is the very thing under
            // test.
            var arena = new Arena(game, Arena.Run(5000, 5000));
            arena.Teach([.. skills, "cash", "digger", "rest"]);
            arena.AddFoe("granny", 60, 10, skills);
            arena.AddFoe("dog", 60, 10, skills);
            var fight = arena.StartFight();
            // 7 and 400 share no factor, so the moments do not repeat within 400 fights: 7, 14, up
            // to 399 at the 57th, then 6.
            game.Step(frames * 7 % 400, Time.MaxStep);

            arena.Dispose();
            // The cancelled fight has to finish by itself within a second; one that ignored the
            // token would fail here.
            game.Await(fight, limitSeconds: 1);
            Assert.Empty(game.Errors);
        }
    }

    [Fact]
    public void A_busy_fight_allocates_less_than_two_kilobytes_a_frame()
    {
        using var game = HeadlessGame.Start();
        using var arena = new Arena(game, Arena.Run(5000, 5000));
        arena.Teach("bottles", "double", "riposte", "steal", "shield", "freeze");
        // With 5000 health on either side and a power of 10, nobody falls while frames are being
        // measured.
        foreach (var who in new[] { "pigeon", "granny", "collector" }) arena.AddFoe(who, 5000, 10);
        arena.StartFight().Forget();
        // The first ten seconds are left out, so that pools and caches can fill before counting.
        game.Run(10);

        const int Frames = 1200;
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Step(Frames);
        // A mean over 1200 frames, so one costly frame passes if the others make up for it.
        var mean = (GC.GetAllocatedBytesForCurrentThread() - before) / Frames;

        output.WriteLine($"{mean} bytes a frame");
        Assert.InRange(mean, 0, 2048);
    }

    /// <summary>
    /// Steps the game itself instead of calling Arena.Finish, so that frames can vary in length.
    /// </summary>
    private static BattleResult Fight(HeadlessGame game, Arena arena, Random dice)
    {
        BaseUnit[] units = [arena.Hero, .. arena.Foes];
        // Checks health at every change and not just at the end; the subscriptions go when the
        // method returns.
        using var bounds = new CompositeDisposable(units.Select(unit => unit.Health.ChangedRxObs.Subscribe(
            change => Assert.InRange(change.NewValue, 0, unit.Health.MaxValue))));
        var longestFrame = dice.GetItems([1 / 60f, 0.05f, 0.3f], 1)[0];
        var fight = arena.StartFight(rounds: dice.Next(1, 16));
        for (var end = Time.Elapsed + 600; !fight.IsCompleted;)
        {
            Assert.True(Time.Elapsed < end, "The battle hangs");
            // Each frame lasts between nothing and the longest drawn for this fight, which may be
            // as much as 0.3 seconds.
            game.Step(1, longestFrame * dice.NextSingle());
        }

        arena.Clear();
        return game.Await(fight);
    }
}
