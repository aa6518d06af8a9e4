using Ostrel.Runtime.Configs;
using Ostrel.Runtime.Game.Battle;
using Ostrel.Runtime.Game.Stats;
using Ostrel.Runtime.Profiles;
using Ostrel.Runtime.UI;
using Plenvara.Scenes;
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

    [Fact]
    public void A_popup_takes_no_click_while_it_is_held_back_for_its_art()
    {
        using var game = HeadlessGame.Start();
        using var surface = SKSurface.Create(new SKImageInfo(8, 8));
        using var painter = new Painter();
        var music = game.Resolve<CommonProfile>().Music;
        var before = music.Value;
        Frame();

        // With no art made yet on a display three times the usual size, the settings wait a few frames for theirs.
        Click((RectNode)game.Clickables.Single(node => node.Name == "gear"));
        while (game.Showing<AppSettingsPopup>() is null) Frame();
        var settings = game.Showing<AppSettingsPopup>()!;
        var musicSwitch = (RectNode)settings.Node.FindAll<Control>().Single(control => control.Node.Name == "music switch").Node;
        Click(musicSwitch);
        Assert.Equal((0f, before), (settings.Node.Get<CanvasGroup>()!.Alpha, music.Value));

        while (settings.State.CurrentValue != Panel.PanelState.Show) Frame();
        Click(musicSwitch);
        Assert.NotEqual(before, music.Value);

        void Click(RectNode node)
        {
            game.Context.Input.Push(new PointerInput(PointerPhase.Down, HeadlessEngine.MiddleOf(node)));
            game.Context.Input.Push(new PointerInput(PointerPhase.Up, HeadlessEngine.MiddleOf(node)));
            Frame();
        }

        void Frame()
        {
            game.Step(1);
            surface.Canvas.ResetMatrix();
            painter.Begin(surface.Canvas, 3);
            game.Context.Draw(painter);
        }
    }

    [Theory]
    [InlineData(1.125f)]
    [InlineData(3f)]
    public void The_start_makes_its_art_a_few_pictures_a_frame_and_the_lobby_its_own_behind_the_splash(float scale)
    {
        using var game = HeadlessGame.Launch();
        using var painter = new Painter();

        // Nothing is drawn, but the canvas leaves out what lies beyond a window of that size, as a real one does.
        using var window = new SKNoDrawCanvas((int)(Screen.Width * scale), (int)(Screen.Height * scale));
        List<(int Made, bool IsCovered)> many = [];
        var most = 0;
        for (var frames = 0; frames < 60; frames += game.IsPlayable ? 1 : 0)
        {
            var made = painter.ArtKept.Made;
            game.Step(1);
            window.ResetMatrix();
            window.Scale(scale);
            painter.Begin(window, scale);
            game.Context.Draw(painter);
            made = painter.ArtKept.Made - made;
            most = Math.Max(most, made);
            if (made > 3) many.Add((made, game.Resolve<SystemView>().AppSplash.ShowingPanel() is not null));
        }

        // The lobby's screen shows within the call that shows it, so its art is made in its first frame, where the splash
        // still covers it and the player already waits; no other frame makes more than a few.
        Assert.Equal(SceneNames.Lobby, game.Module);
        Assert.InRange(most, 1, int.MaxValue);
        Assert.True(many is [] or [(_, IsCovered: true)], string.Join(", ", many));
    }
}
