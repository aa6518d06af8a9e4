using Ostrel.Runtime.Configs;
using Ostrel.Runtime.Game.Battle;
using Ostrel.Runtime.Game.Stats;
using Ostrel.Runtime.Profiles;
using Qel.Core;
using static Plenvara.Benchmarks.Program;

namespace Plenvara.Benchmarks;

/// <summary>Frames of the engine and the game, taking turns with the floor's so that a busy machine weighs on both.</summary>
internal sealed class FrameFigures : IDisposable
{
    private const int Frames = 300;

    private readonly GameWindow _window;
    private readonly FloorPicture _floor;

    public FrameFigures(GameWindow window)
    {
        _window = window;
        _floor = new FloorPicture(window.BeginFrame());
        window.Present();
    }

    public void MeasureEngine()
    {
        using var picture = new EnginePicture();
        Compare(picture.Draw, Frames / 2);
        var (floor, engine) = Compare(picture.Draw, Frames);
        Print("floor_frame_ms", floor.Milliseconds(50));
        Print("floor_p99_ms", floor.Milliseconds(99));
        Print("engine_ratio", engine.Milliseconds(50) / floor.Milliseconds(50));
        Print("engine_bytes_per_frame", engine.MeanBytes);
    }

    /// <summary>In the last level, with every upgrade bought, so that the life gets as far as its most crowded fight.</summary>
    public void MeasureGame()
    {
        using var game = HeadlessGame.Start();
        using var art = new ArtPreloader(Assets.Content);
        var levels = TuningData.Get<LevelsConfig>().Levels;
        game.Resolve<CommonProfile>().LevelsPassedCount.Value = levels.Count - 1;
        game.Resolve<PlayerProgressProfile>().CurrentUpgradeSectionIndex = game.Resolve<PlayerStatsProvider>().MaxSectionsCount;
        game.Restart();
        var bossDay = levels[^1].Events.First(day => day.EventConfig is BossBattleEventConfig).DayNumber;
        var busiestDay = levels[^1].Events.MaxBy(day => (day.EventConfig as BattleEventConfig)?.EnemyData.Count)!.DayNumber;

        // As the game does behind its splash and its loading screen, before a scene's frames.
        _window.WarmUp(game.Context);
        var lobby = Compare(painter => Frame(painter), Frames / 2).Other;
        game.PlayUntilDay(1);
        _window.WarmUp(game.Context);
        var walk = Compare(painter => Frame(painter), Frames / 2).Other;
        Print("idle_bytes_per_frame", Math.Max(lobby.MedianBytes, walk.MedianBytes));

        // Nothing is drawn on the way here, so the stretch also pays for every picture that it is the first to show. The game
        // warms up what it meets as it meets it, and its popups in the time its frames spare, well before this day.
        PlayUntilFight(bossDay);
        _window.WarmUp(game.Context);
        _window.WarmUpAhead(game.Context, TimeSpan.MaxValue);
        var (floor, stretch) = (new FrameMeter(_window), new FrameMeter(_window));
        game.Player.FrameSeconds = 2 * HeadlessEngine.FrameSeconds;
        game.Player.Step = seconds =>
        {
            floor.Measure(_floor.Draw);
            stretch.Measure(painter => Frame(painter, seconds));
        };
        game.Player.PlayUntil(() => game.Day != bossDay);
        Print("frame_p99_ratio", stretch.Milliseconds(99) / floor.Milliseconds(99));
        Print("frame_max_ratio", stretch.SlowestMilliseconds / floor.Milliseconds(50));
        foreach (var line in stretch.Account(10)) Console.WriteLine($"# {line}");

        // A player has seen the street, the enemies and the effects by then, so a frame is drawn now and then on the way.
        game.Player.Step = seconds =>
        {
            if (Time.Frame % 20 == 0) stretch.Measure(painter => Frame(painter, seconds));
            else game.Step(1, seconds);
        };
        PlayUntilFight(busiestDay);
        (floor, var fight) = Compare(painter => Frame(painter), Frames);
        Print("frame_ratio", fight.Milliseconds(50) / floor.Milliseconds(50));
        Print("fight_bytes_per_frame", fight.MeanBytes);

        // As the game's frame does, it warms up the drawing of the templates met since the last, such as a popup's.
        void Frame(Painter painter, float seconds = HeadlessEngine.FrameSeconds)
        {
            game.Step(1, seconds);
            game.Context.WarmUp(painter);
            game.Context.Draw(painter);
        }

        void PlayUntilFight(int day) => game.Player.PlayUntil(
            () => game.Day == day && game.Resolve<IBattleEventStateProvider>().IsBattleInProgress.CurrentValue);
    }

    public void Dispose() => _floor.Dispose();

    private (FrameMeter Floor, FrameMeter Other) Compare(Action<Painter> draw, int frames)
    {
        var (floor, other) = (new FrameMeter(_window), new FrameMeter(_window));
        for (var i = 0; i < frames; i++)
        {
            floor.Measure(_floor.Draw);
            other.Measure(draw);
        }

        return (floor, other);
    }
}
