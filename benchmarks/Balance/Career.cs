/*
 * Plays one seed in a headless game, life after life, until the last level is won or LifeLimit is
 * reached. Play drives the loop and PlayLife turns each finished life into a Life record. Fights
 * are recorded on the side: a hook installed in the game's containers listens for battles starting
 * and ending, and also switches the player's frame length between the two.
 */
using Ostrel.Runtime.Configs;
using Ostrel.Runtime.Game.Battle;
using Ostrel.Runtime.Game.Session;
using Ostrel.Runtime.Game.SessionControllers;
using Ostrel.Runtime.Game.Stats;
using R3;

namespace Plenvara.Benchmarks;

/// <summary>The lives and fights of one sensible player, from a new device to the win of the last level.</summary>
internal sealed class Career
{
    public const int LifeLimit = 60;

    private Career() { }

    public List<Life> Lives { get; } = [];

    public List<Fight> Fights { get; } = [];

    public static Career Play(int seed, Build build, float fightFrameSeconds)
    {
        var career = new Career();
        HeadlessGame game = null!;
        // The lambda captures the variable, not its present null, so it passes whatever game holds
        // when a container is installed.
        var options = new GameOptions { InstallModule = container => career.WatchFights(container, game, fightFrameSeconds) };
        using (game = HeadlessGame.Launch(seed, options))
        {
            game.RunUntil(() => game.IsPlayable);
            game.Player.FrameSeconds = Time.MaxStep;
            game.Player.Wants = build.Wants;
            var lastLevel = TuningData.Get<LevelsConfig>().Levels.Count;
            while (career.Lives.Count < LifeLimit && career.LivesToWin(lastLevel) > LifeLimit) career.Lives.Add(PlayLife(game));

            // An error logged by the game fails the whole seed, so its lives never reach the
            // figures.
            if (game.Errors.FirstOrDefault() is { } error) throw new InvalidOperationException($"Seed {seed}: {error}");
            return career;
        }
    }

    /// <summary>Counted from the very first life; one more than the limit for a level that was never won.</summary>
    public int LivesToWin(int level) =>
        Lives.FindIndex(life => life.IsWon && life.Level == level) is >= 0 and var index ? index + 1 : LifeLimit + 1;

    private static Life PlayLife(HeadlessGame game)
    {
        var start = game.Clock.Now;
        var isWon = game.PlayLife();
        var stats = game.Resolve<PlayerStatsProvider>();
        // Only upgrades with a next value have a price; with none left the list is empty and
        // PaysForUpgrade becomes null.
        var prices = stats.UpgradesCache.Values.Where(next => next.HasNextValue).Select(next => next.NextCost).ToList();
        return new Life(
            game.Resolve<BattleLevelConfigProvider>().LevelIndex + 1,
            game.Day,
            isWon,
            prices.Count > 0 ? game.Savings >= prices.Min() : null,
            stats.MadeUpgradesCount,
            (game.Clock.Now - start).TotalMinutes);
    }

    /// <summary>
    /// The factory exists for its side effect, the subscription; NonLazy makes it run without
    /// anyone asking for a Career.
    /// </summary>
    private void WatchFights(Container container, HeadlessGame game, float frameSeconds) => container.BindFactory(() =>
    {
        // Containers without exactly one battle provider have no fight to watch, and leave before
        // game is used.
        if (container.ResolveAll<IBattleEventStateProvider>() is not [var battle]) return this;

        var level = container.Resolve<BattleLevelConfigProvider>();
        var days = container.Resolve<IDayProvider>();
        var start = game.Clock.Now;
        // Subscribing delivers the current value at once; skipping it leaves only real starts and
        // ends, so no fight is recorded before one has begun.
        battle.IsBattleInProgress.Skip(1).Subscribe(isOn =>
        {
            game.Player.FrameSeconds = isOn ? frameSeconds : Time.MaxStep;
            if (isOn)
            {
                start = game.Clock.Now;
                return;
            }

            var day = days.CurrentDayNumber.CurrentValue;
            var isBoss = level.CurrentLevelConfig.Events
                .Any(entry => entry.DayNumber == day && entry.EventConfig is BossBattleEventConfig);
            var hitLimit = battle.CurrentRoundNumber.CurrentValue >= battle.MaxRoundsCount;
            Fights.Add(new Fight(level.LevelIndex + 1, day, isBoss, (game.Clock.Now - start).TotalSeconds, hitLimit));
        });
        return this;
    }).NonLazy();
}
