using System.Diagnostics;
using static Plenvara.Benchmarks.Program;

namespace Plenvara.Benchmarks;

/// <summary>What whole lives cost with nothing drawn.</summary>
internal static class LifeFigures
{
    public static void Measure()
    {
        using var game = HeadlessGame.Start();

        // Without upgrades the lives stay in the first level, so the heap holds the same data at both ends.
        game.Player.BuysUpgrades = false;
        var early = HeapAfter(game, lives: 5);

        game.Player.FrameSeconds = HeadlessEngine.FrameSeconds;
        var (gameStart, start) = (game.Clock.Now, Stopwatch.GetTimestamp());
        game.PlayLife();
        Print("headless_speed", (game.Clock.Now - gameStart) / Stopwatch.GetElapsedTime(start));

        Print("heap_growth_percent", 100.0 * (HeapAfter(game, lives: 24) - early) / early);
    }

    private static long HeapAfter(HeadlessGame game, int lives)
    {
        game.Player.FrameSeconds = Time.MaxStep;
        for (var i = 0; i < lives; i++) game.PlayLife();
        game.Player.PlayUntil(() => game.Day == 0 && game.IsPlayable);

        // What the headless host keeps for tests to read is not the game's.
        game.Network.Exchanges.Clear();
        game.Audio.Played.Clear();
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
