/*
 * Checks the settings and pause popups through their buttons, then looks for the effect in the
 * profile, the clipboard, the clock or the error log. Settings are opened from the lobby and the
 * pause from a staged life. Open clicks a button and runs 0.6 seconds so that the popup is ready
 * for the next step. NoCloseSound replaces the audio output in the test where closing has to
 * survive a failing sound.
 */
using Ostrel.Runtime.Game.LevelEnd;
using Ostrel.Runtime.Game.Skills;
using Ostrel.Runtime.UI;
using Plenvara.Scenes;
using Qel.Core;

namespace Plenvara.Tests.Game;

public sealed class SettingsTests
{
    [Fact]
    public void The_switches_show_the_profile_and_write_to_it_at_once()
    {
        using var game = HeadlessGame.Start();
        var profile = game.Resolve<CommonProfile>();
        // Set before the popup opens, so the switch has to start from this third state. One click
        // must then lead to Enabled, while sound and vibration go from on to off.
        profile.Music.Value = AudioState.TemporaryMuted;
        Open(game, "gear");

        foreach (var name in new[] { "music", "sound", "vibration" }) game.Click($"{name} switch");

        Assert.Equal(AudioState.Enabled, profile.Music.Value);
        Assert.Equal(AudioState.Muted, profile.Sounds.Value);
        Assert.Equal(VibrationState.Disabled, profile.Vibration.Value);
        // The pictures are compared in the order the cards are found: music, sound, vibration.
        Assert.Equal([Sprite.Load("icons/music"), Sprite.Load("icons/sound_off"), Sprite.Load("icons/vibration_off")],
            game.Showing<AppSettingsPopup>()!.Node.FindAll<ToggleSpriteController>()
                .Select(card => card.Node.Find<Image>()!.Sprite));
    }

    [Fact]
    public void The_settings_open_the_legal_pages_and_copy_the_whole_id()
    {
        using var game = HeadlessGame.Start();
        var (id, links) = (game.Resolve<UserInfo>().Id!, game.Resolve<SocialConfig>());
        Open(game, "gear");

        foreach (var button in new[] { "Terms", "Privacy", "Copy" }) game.Click(button);

        Assert.Equal([new Uri(links.TermsOfUseLink), new Uri(links.PrivacyPolicyLink)], game.OpenedLinks);
        Assert.Equal(id, Clipboard.Text);
        // The label shortens the id to its first ten characters, while the clipboard must hold the
        // whole of it.
        Assert.Contains($"Player {id[..10]}...", game.Texts);
        Assert.Contains("Version 1.0.0(1)", game.Texts);
    }

    [Theory]
    [InlineData("gear")]
    [InlineData("pause")]
    public void Two_clicks_in_one_frame_open_a_popup_once(string button)
    {
        using var game = button == "gear" ? HeadlessGame.Start() : Staged.Life(Staged.Quiet, Staged.Quiet);
        game.Run(1);
        var place = HeadlessEngine.MiddleOf((RectNode)game.Clickables.Single(node => node.Name == button));

        // Both clicks are queued before any frame runs, so they are handled together, before an
        // open popup could cover the button.
        for (var click = 0; click < 2; click++)
        {
            game.Context.Input.Push(new PointerInput(PointerPhase.Down, place));
            game.Context.Input.Push(new PointerInput(PointerPhase.Up, place));
        }

        game.Run(1);

        // The popup now covers the button. No error may be logged either, as an attempt to open it
        // twice might do.
        Assert.False(game.CanClick(button));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_settings_close_even_when_their_sound_fails()
    {
        using var game = HeadlessGame.Start(options: new GameOptions { Host = host => host with { Audio = new NoCloseSound() } });
        Open(game, "gear");

        game.Press(KeyCode.Escape);
        game.Run(1);

        Assert.Null(game.Showing<AppSettingsPopup>());
        // The failure is still logged; it just must not keep the popup on the screen.
        Assert.Contains(game.Errors, error => error.Contains(NoCloseSound.Problem));
    }

    [Fact]
    public void A_pause_stops_game_time_until_it_is_closed_and_lists_the_skills_held()
    {
        using var game = Staged.Life(Staged.Quiet, Staged.Quiet);
        // Twenty Rare skills are asked for so that one of the two wanted kinds is among them;
        // First throws if neither is.
        var skill = game.Resolve<PlayerAvailableSkillsProvider>().GetRandomSkillsByRarity([new(20, SkillRarity.Rare)])
            .Select(offer => offer.SkillData).First(data => data is RiposteSkillData or FrozenHitSkillData);
        game.Hero().SkillsContainer.ActivateSkill(skill.ID);

        Open(game, "pause");
        Assert.Equal(0, Time.Scale);
        Assert.True(game.Sees(game.Resolve<ILocalizer>().Translate(skill.NameKey)));
        Open(game, "Go home");
        game.Click("Not yet");
        // If the confirmation can still be clicked while it closes, a late "Give up" must not
        // count: the game stays paused and the life goes on.
        if (game.CanClick("Give up")) game.Click("Give up");
        game.Run(1);
        // Closing the confirmation returns to the pause popup beneath it, so time still stands.
        // Only "Carry on" sets the scale back to 1.
        Assert.Equal(0, Time.Scale);
        Open(game, "Carry on");

        Assert.Equal(1, Time.Scale);
        Assert.False(game.IsLifeOver);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void Giving_up_ends_the_life_once_and_leaves_time_running(string language)
    {
        using var game = Staged.Life(Staged.Quiet, Staged.Quiet);
        StringTables.TrySelect(language);

        // These are keys and node names, not English labels, so the same path works in both
        // languages.
        foreach (var button in new[] { "pause", "skill_pause_popup_home", "confirm_exit_popup_confirm" })
        {
            Open(game, button);
            Assert.Empty(game.TextFaults);
        }

        game.RunUntil(() => game.Showing<DefeatPopup>() is not null);
        // The life ended from within a pause, so the way back to the lobby must also set time
        // running again.
        game.Player.PlayUntil(() => game.Module == SceneNames.Lobby);
        Assert.Equal(1, Time.Scale);
        Assert.Single(game.Reported("Life End"));
        Assert.Empty(game.Errors);
    }

    private static void Open(HeadlessGame game, string button)
    {
        game.Click(button);
        game.Run(0.6f);
    }

    /// <summary>
    /// Fails for the closing sound alone and passes other clips on, so the popup opens normally and
    /// the error can only come from closing it.
    /// </summary>
    private sealed class NoCloseSound : IAudioOutput
    {
        public const string Problem = "The sound device is gone";

        private readonly RecordedAudio _others = new();

        public IVoice Start(AudioClip clip, bool loop) =>
            clip.Name.Contains("close_window") ? throw new IOException(Problem) : _others.Start(clip, loop);

        public void Reset() { }
    }
}
