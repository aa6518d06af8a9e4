/*
 * Opens the game's standard popups and checks their text, their answers and what they change in
 * the profile. Most tests hold the task returned by AdGame.Open, press keys or buttons while the
 * popup is up, then await its answer. The wallet bar is tested as a loose widget placed over the
 * game, and BrokenSpeaker replaces the host's audio to make a popup's sound fail.
 */
using Plenvara.Scenes;
using Qel.Core;

namespace Plenvara.Tests.Core;

public sealed class StandardPopupTests
{
    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void Every_popup_fits_its_words_and_gives_way_to_the_back_key(string language)
    {
        using var ads = new AdGame(language: language);
        var drop = new CurrentDropModel("Money", 1200, "Energy", 3, [new("Bins", "Money", 5), new("Bins", "Money", 6)]);
        // Kept as delegates so that each popup opens only when the loop reaches it, after the
        // previous one has closed.
        Func<Task>[] openers =
        [
            .. new[] { BaseApp.SETTINGS_POPUP, BaseApp.PURCHASE_FAILED_ID, BaseApp.SUCCESSFUL_RESTORE_ID }.Select(Opener),
            .. new[] { BaseApp.NOTHING_RESTORE_ID, BaseApp.INAPP_SHOP_POPUP }.Select(Opener),
            () => ads.Open<RevivePopup, RevivePopupResult>(),
            () => ads.Open<RechargeEnergyPopup, RechargeEnergyPopup.Result>(),
            () => ads.Open<HuntRewardPopup, Popup.Result>(popup => popup.SetRewards(drop)),
            () => ads.Open<PurchaseResultPopup, Popup.Result>(popup => popup.SetRewards([new("Money", 250), new("Unknown", 1)])),
            () => ads.Open<AdTimerPopup, Popup.Result>(popup => popup.Initialize(3, 20)),
            ads.BeginCall,
        ];

        foreach (var open in openers)
        {
            var showing = open();
            ads.Game.Run(0.5f);
            Assert.Empty(ads.Game.TextFaults);
            // Popups close on this key. The advert of the last opener swallows it and has to end
            // by itself within the limit.
            ads.Game.Press(KeyCode.Escape);
            ads.Game.Await(showing, limitSeconds: 3);
        }

        Assert.Empty(ads.Game.Errors);

        // Binds an id now and opens the popup later, when the returned delegate is called.
        Func<Task> Opener(string id) => () => ads.Open<Popup, Popup.Result>(id: id);
    }

    [Fact]
    public void The_settings_switch_the_profile_copy_the_whole_id_and_open_the_links()
    {
        using var ads = new AdGame();
        var (game, id) = (ads.Game, ads.Game.Resolve<UserInfo>().Id!);
        // A temporary mute counts as off: one click on the switch has to give Enabled, not Muted.
        ads.Profile.Sounds.Value = AudioState.TemporaryMuted;
        var showing = ads.Open<Popup, Popup.Result>(id: BaseApp.SETTINGS_POPUP);

        foreach (var name in (string[])["music switch", "sound switch", "vibration switch", "Copy", "Terms"]) game.Click(name);

        Assert.Equal(
            (AudioState.Muted, AudioState.Enabled, VibrationState.Disabled),
            (ads.Profile.Music.Value, ads.Profile.Sounds.Value, ads.Profile.Vibration.Value));
        // The popup shows only the first ten characters of the id, while the copy button must
        // deliver all of it.
        Assert.True(game.Sees($"Player {id[..10]}...") && game.Sees("Version 1.0.0(1)"));
        Assert.Equal(id, Clipboard.Text);
        Assert.Equal(new Uri(game.Resolve<SocialConfig>().TermsOfUseLink!), Assert.Single(game.OpenedLinks));
        Assert.False(showing.IsCompleted);
    }

    [Fact]
    public void The_settings_close_even_when_their_sound_fails()
    {
        var options = new GameOptions { Host = host => host with { Audio = new BrokenSpeaker() } };
        using var game = HeadlessGame.Start(options: options);
        var showing = game.Await(game.Resolve<IPanelLoader<Popup>>(BaseApp.SETTINGS_POPUP).LoadPanel()).ShowAndWaitForResult();
        game.Run(0.5f);

        game.Press(KeyCode.Escape);

        // The failing sound is logged, but it must not keep the popup from giving its answer.
        Assert.Equal(Popup.Result.Close, game.Await(showing, limitSeconds: 1));
        Assert.Contains(game.Errors, error => error.Contains("No speaker"));
    }

    [Fact]
    public void The_offer_of_a_revival_runs_out_unless_the_player_asks_for_it()
    {
        using var ads = new AdGame();
        // Left alone, the offer closes itself within three seconds.
        Assert.Equal(RevivePopupResult.Close, ads.Game.Await(ads.Open<RevivePopup, RevivePopupResult>(), limitSeconds: 3));

        var offer = ads.Open<RevivePopup, RevivePopupResult>();
        ads.Game.Click("Get back up");
        ads.WaitForAdvert();
        ads.Game.Click("Close advert");
        // Longer than the first offer lasted. Asking for the advert has stopped the countdown, so
        // the button can still be clicked after the advert was closed early.
        ads.Game.Run(5);
        ads.Game.Click("Get back up");

        // The second advert is not closed by hand, and watching it to the end earns the revival.
        Assert.Equal(RevivePopupResult.Revive, ads.Game.Await(offer));
        Assert.True(ads.Spots.IsSpotCalledNeededTimes(nameof(CoreSpots.RevivePopupAutoClose), 1));
    }

    /// <summary>
    /// Counting needs both the default mode and a duration above zero; otherwise the new total
    /// appears at once.
    /// </summary>
    [Theory]
    [InlineData(AnimationMode.Default, 1, true)]
    [InlineData(AnimationMode.Default, 0, false)]
    [InlineData(AnimationMode.Config, 1, false)]
    [InlineData(AnimationMode.Disable, 1, false)]
    public void A_wallet_bar_counts_on_from_the_number_on_screen(AnimationMode mode, float duration, bool counts)
    {
        using var ads = new AdGame();
        var bar = new RectNode().With(Theme.Number(out var number));
        var counter = new CurrencyCounter(number, "Money") { AnimationMode = mode, Duration = duration };
        ads.Show(bar.With(new HorizontalWalletCurrencyCountBar(counter)));

        Earn(400);
        ads.Game.Run(0.5f);
        Earn(500);
        ads.Game.Step();
        // Halfway through counting to 400 the bar shows about 200. The next 500 must carry on from
        // there, neither jumping to 400 nor starting again from zero; without counting, 900 stands
        // at once.
        Assert.InRange(int.Parse(number.Text), counts ? 150 : 900, counts ? 250 : 900);
        ads.Game.Run(1);
        Assert.Equal("900", number.Text);

        void Earn(int money) => ads.Game.Resolve<Wallet>().Add(new CurrencySettings("Money"), money, new("test", "test", null));
    }

    /// <summary>
    /// Throws whenever a clip is started, which is how the settings popup meets a failing sound.
    /// </summary>
    private sealed class BrokenSpeaker : IAudioOutput
    {
        public IVoice Start(AudioClip clip, bool loop) => throw new InvalidOperationException("No speaker");

        public void Reset() { }
    }
}
