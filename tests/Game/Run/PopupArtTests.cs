using Ostrel.Runtime.Configs;
using Ostrel.Runtime.Game.Battle;
using Ostrel.Runtime.Game.Stats;
using Ostrel.Runtime.Profiles;
using Qel.Core;
using SkiaSharp;

namespace Plenvara.Tests.Game;

/// <summary>A popup's art, made into pixels on the frames before it first shows rather than in its first frame.</summary>
public sealed class PopupArtTests
{
    [Fact]
    public void The_boss_s_chest_and_the_level_up_make_no_picture_of_their_art_in_the_frame_they_first_show()
    {
        using var game = HeadlessGame.Start();
        var levels = TuningData.Get<LevelsConfig>().Levels;
        game.Resolve<CommonProfile>().LevelsPassedCount.Value = levels.Count - 1;
        game.Resolve<PlayerProgressProfile>().CurrentUpgradeSectionIndex = game.Resolve<PlayerStatsProvider>().MaxSectionsCount;
        game.Restart();
        var bossDay = levels[^1].Events.First(day => day.EventConfig is BossBattleEventConfig).DayNumber;
        game.Player.PlayUntil(
            () => game.Day == bossDay && game.Resolve<IBattleEventStateProvider>().IsBattleInProgress.CurrentValue);

        using var surface = SKSurface.Create(new SKImageInfo(8, 8));
        using var painter = new Painter();
        var panels = game.Resolve<PanelHelper>();
        var firstFrames = new Dictionary<string, int>();
        game.Player.Step = seconds =>
        {
            var made = painter.ArtKept.Made;
            game.Step(1, seconds);
            surface.Canvas.ResetMatrix();
            painter.Begin(surface.Canvas, 1.125f);
            game.Context.Draw(painter);
            foreach (var popup in panels.Panels.OfType<PopupBase>().Where(popup => popup.Node.Get<CanvasGroup>()!.Alpha > 0))
                firstFrames.TryAdd(popup.GetType().Name, painter.ArtKept.Made - made);
        };
        game.Player.PlayUntil(() => game.Day != bossDay);

        Assert.Equal(["BossChestPopup", "LevelUpPopup"], firstFrames.Keys.Order());
        Assert.All(firstFrames, first => Assert.True(first.Value == 0, $"{first.Key} made {first.Value} pictures as it showed"));
    }
}
