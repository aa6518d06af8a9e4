/*
 * Plays seeds 1 to the given count in parallel with no wished-for skills, then a tenth as many for
 * each named build. Run flattens the careers into lives and timed fights, and most figures are
 * medians or shares over those. Figures with a target go through Check, which alone lowers _holds,
 * the flag that Run returns. Fight seconds come only from the timed seeds, while shares of lives
 * draw on all of them.
 */
using static Plenvara.Benchmarks.Program;

namespace Plenvara.Benchmarks;

/// <summary>Plays the whole game over many seeds, prints how it went, and holds that against the targets.</summary>
internal sealed class BalanceReport(int seeds, int threads)
{
    /// <summary>Long frames are cheap but stretch a fight, so only one seed in so many is timed, at the window's rate.</summary>
    private const int SeedsPerTimedSeed = 10;

    private const int SeedsPerBuildSeed = 10;

    /// <summary>
    /// Nothing sets this back to true, so one missed target decides the answer even if all later
    /// ones are met.
    /// </summary>
    private bool _holds = true;

    /// <summary>Answers whether every target was met.</summary>
    public bool Run()
    {
        var careers = Play(seeds, Build.None, seed => IsTimed(seed) ? HeadlessEngine.FrameSeconds : Time.MaxStep);
        // Play stores seed n at index n - 1, hence the index + 1.
        var timed = careers.Where((_, index) => IsTimed(index + 1)).SelectMany(career => career.Fights).ToList();
        var lives = careers.SelectMany(career => career.Lives).ToList();
        Print("seeds", seeds);
        Print("lives", lives.Count);
        PrintTargets(careers, lives, timed);
        foreach (var level in lives.GroupBy(life => life.Level)) PrintLevel(level, careers, timed);

        foreach (var build in Build.All)
        {
            var players = Play(Math.Max(1, seeds / SeedsPerBuildSeed), build, _ => Time.MaxStep);
            // A career that never won that level counts as LifeLimit + 1 lives, which fails the
            // share below and pulls the median up.
            var livesToWin = players.Select(career => (double)career.LivesToWin(lives.Max(life => life.Level))).ToList();
            Check($"build_{build.Name}_wins_all", Share(livesToWin, count => count <= Career.LifeLimit), 0.9, 1);
            Print($"build_{build.Name}_lives", Median(livesToWin));
        }

        return _holds;
    }

    /// <summary>
    /// Picks seeds 1, 11, 21 and so on, so even a run of a single seed has timed fights.
    /// </summary>
    private static bool IsTimed(int seed) => seed % SeedsPerTimedSeed == 1;

    /// <summary>
    /// Average throws on an empty sequence, so the items must hold at least one element.
    /// </summary>
    private static double Share<T>(IEnumerable<T> items, Func<T, bool> counts) => items.Average(item => counts(item) ? 1.0 : 0);

    /// <summary>
    /// Four sorted values average those at indexes 1 and 2; three take index 1 twice. No values
    /// give NaN.
    /// </summary>
    private static double Median(IEnumerable<double> values) =>
        values.Order().ToList() is [_, ..] sorted ? (sorted[(sorted.Count - 1) / 2] + sorted[sorted.Count / 2]) / 2 : double.NaN;

    private static void PrintLevel(IGrouping<int, Life> lives, Career[] careers, List<Fight> timed)
    {
        var level = lives.Key;
        Print($"level_{level}_lives", Median(careers.Select(career => (double)career.Lives.Count(life => life.Level == level))));
        Print($"level_{level}_minutes_a_life", Median(lives.Select(life => life.Minutes)));
        Print($"level_{level}_upgrades_at_win", Median(lives.Where(life => life.IsWon).Select(life => (double)life.Upgrades)));
        foreach (var day in timed.Where(fight => fight.Level == level).GroupBy(fight => fight.Day).OrderBy(day => day.Key))
        {
            Print($"level_{level}_day_{day.Key}_fight_seconds", Median(day.Select(fight => fight.Seconds)));
            // The days come from timed fights, but the share is over all lives of the level, won
            // ones included.
            Print($"level_{level}_day_{day.Key}_ends_lives", Share(lives, life => !life.IsWon && life.Day == day.Key));
        }
    }

    private void PrintTargets(Career[] careers, List<Life> lives, List<Fight> timed)
    {
        var lastLevel = lives.Max(life => life.Level);
        var lost = lives.Where(life => life is { IsWon: false, PaysForUpgrade: not null });
        var fights = careers.SelectMany(career => career.Fights);
        var ordinary = timed.FindAll(fight => !fight.IsBoss);
        // One median per level and day, so checking the smallest and the largest holds every such
        // day to the same range.
        var medians = ordinary.GroupBy(fight => (fight.Level, fight.Day), fight => fight.Seconds).Select(Median).ToList();

        Check("first_life_reaches_day_8", Share(careers, career => career.Lives[0].Day >= 8), 0.9, 1);
        Check("first_life_wins", Share(careers, career => career.Lives[0].IsWon), 0, 0.099);
        Check("lives_to_win_level_1", Median(careers.Select(career => (double)career.LivesToWin(1))), 3, 6);
        Check("lives_to_win_all", Median(careers.Select(career => (double)career.LivesToWin(lastLevel))), 15, 30);
        Check("lost_lives_pay_for_an_upgrade", Share(lost, life => life.PaysForUpgrade == true), 0.9, 1);
        Check("shortest_fight_median_seconds", medians.Min(), 10, 20);
        Check("longest_fight_median_seconds", medians.Max(), 10, 20);
        Check("fights_at_round_limit", Share(fights, fight => fight.HitRoundLimit), 0, 0.009);
        Print("fight_median_seconds", Median(ordinary.Select(fight => fight.Seconds)));
        Print("fights_of_10_to_20_seconds", Share(ordinary, fight => fight.Seconds is >= 10 and <= 20));
    }

    private void Check(string name, double value, double least, double most)
    {
        Print(name, value);
        // Both ends are inclusive and the unrounded value counts: 0.0994 prints as 0.099 yet
        // misses a limit of 0.099. NaN fails both comparisons, so a median of nothing misses its
        // target.
        if (value >= least && value <= most) return;

        Console.Error.WriteLine($"{name} should lie between {least} and {most}");
        _holds = false;
    }

    private Career[] Play(int count, Build build, Func<int, float> fightFrameSeconds)
    {
        // Each seed writes only its own slot, so the threads need no lock and the order doesn't
        // depend on which ends first.
        var careers = new Career[count];
        Parallel.For(1, count + 1, new ParallelOptions { MaxDegreeOfParallelism = threads },
            seed => careers[seed - 1] = Career.Play(seed, build, fightFrameSeconds(seed)));
        return careers;
    }
}
