using Qel.Core;
using Qel.Core.Facade;
using Qel.Sdks;
using R3;

namespace Plenvara.Tests.Core;

public sealed class AdTests
{
    private const string RewardedLoad = "Ads.Rewarded.Load";

    [Fact]
    public void An_advert_silences_the_game_swallows_the_back_key_and_plays_in_a_pause()
    {
        using var ads = new AdGame();
        // Something has to be audible first, or the later check for silence would prove nothing.
        ads.Game.RunUntil(() => ads.Game.Audio.Audible.Any());
        // With game time stopped, the advert and the wait for its result must still move on.
        Time.Scale = 0;

        var call = ads.BeginCall();
        ads.WaitForAdvert();
        ads.Game.Press(KeyCode.Escape);
        ads.Game.Run(1);
        // The temporary state is distinct from Muted, which is what the player's own switch sets.
        Assert.Equal(AudioState.TemporaryMuted, ads.Profile.Music.Value);
        Assert.Empty(ads.Game.Audio.Audible);
        // The back key pressed above must not have opened the quit dialog behind the advert.
        Assert.False(HearsFocus(ads) || ads.Game.Sees("Leaving?"));

        Assert.Equal(SpotResultType.AllAdsWatchedSuccessfully, ads.Game.Await(call, limitSeconds: 2.2f).Result);
        AssertAllIsBack(ads);
        Assert.Contains(ads.Game.Resolve<SdkJournal>().Lines,
            line => line.Contains("Rewarded") && line.Contains($"={AdGame.Spot}"));
    }

    [Theory]
    [InlineData(AdFault.DisplayFails)]
    [InlineData(AdFault.ShowThrows)]
    [InlineData(AdFault.NoFill)]
    [InlineData(AdFault.NeverLoads)]
    public void After_an_ad_that_goes_wrong_input_sound_and_focus_events_are_back(AdFault fault)
    {
        using var ads = new AdGame();
        ads.Sdk.Rewarded.Fault = fault;
        // A load fault has no effect while a loaded ad is at hand, so that ad is spent first. The
        // display faults need it and keep it.
        if (fault is AdFault.NoFill or AdFault.NeverLoads) UseUpLoadedAd(ads);
        Time.Scale = 0;

        var call = ads.BeginCall();
        Assert.Equal(SpotResultType.Error, ads.Game.Await(call, limitSeconds: 3.1f).Result);

        AssertAllIsBack(ads);
        // A failed advert does not use up the spot's only cycle.
        Assert.True(ads.IsOpen);
        if (fault is AdFault.DisplayFails or AdFault.ShowThrows)
            Assert.Contains(ads.Game.Errors, error => error.Contains("RewardVideo - show failed."));
    }

    [Fact]
    public void Offline_a_spot_joins_the_no_internet_popup_whose_buttons_work()
    {
        using var ads = new AdGame();
        ads.Game.Network.IsAvailable = false;
        UseUpLoadedAd(ads);
        // The popup is already open before the spot is called, so the call has to join it instead
        // of bringing its own.
        ads.Game.RunUntil(() => ads.Game.CanClick("Try again"));

        var call = ads.BeginCall();
        ads.Game.Run(0.5f);
        ads.Game.Click("Try again");
        ads.Game.Run(6);
        // The network is still off, so trying again must leave the call waiting; only the back key
        // ends it.
        Assert.False(call.IsCompleted);
        ads.Game.Press(KeyCode.Escape);

        Assert.Equal(SpotResultType.Error, ads.Game.Await(call).Result);
        AssertAllIsBack(ads);
        // Failed loads are expected while offline, but no other kind of error is.
        Assert.All(ads.Game.Errors, error => Assert.Contains("Can't load reward video", error));
    }

    [Fact]
    public void A_caller_who_gives_up_during_the_load_is_shown_nothing()
    {
        using var ads = new AdGame();
        UseUpLoadedAd(ads);
        using var caller = new CancellationTokenSource();

        var show = ads.Game.Resolve<AdsService>().ShowRewarded(default, caller);
        // Cancelled before another frame runs, while the replacement ad is still loading.
        caller.Cancel();

        Assert.Equal(AdsResult.Aborted, ads.Game.Await(show));
        AssertAllIsBack(ads);
    }

    [Fact]
    public void Callers_share_one_load_and_failed_loads_are_retried_ever_later()
    {
        using var ads = new AdGame();
        ads.Sdk.Rewarded.Fault = AdFault.NoFill;
        UseUpLoadedAd(ads);
        // Taken after the preloaded ad is spent. The first check in the loop still expects this
        // number, so the two shared calls may not start a load of their own.
        var loads = ads.Calls(RewardedLoad);

        var shared = ads.Game.Await(Task.WhenAll(ads.Mediator.LoadRewardVideoAsync(), ads.Mediator.LoadRewardVideoAsync()));
        Assert.All(shared, result => Assert.Equal(AdLoadState.MediatorError, result.State));

        // Each wait counts from the end of the previous round. For 1.5, there is no new load after
        // 1.4 seconds and exactly one after 1.7.
        foreach (var wait in (float[])[0.5f, 1.5f, 3.5f])
        {
            ads.Game.Run(wait - 0.1f);
            Assert.Equal(loads, ads.Calls(RewardedLoad));
            ads.Game.Run(0.3f);
            Assert.Equal(++loads, ads.Calls(RewardedLoad));
        }

        ads.Sdk.Rewarded.Fault = AdFault.None;
        ads.WaitForAds();
    }

    [Fact]
    public void A_mediator_that_refuses_at_once_is_asked_until_the_time_is_out()
    {
        using var engine = new HeadlessEngine();

        // The delegate refuses without any delay, yet the expected result is the timeout and not
        // the refusal, so a refusal alone does not end the wait.
        var load = AdsMediator.LoadVideoAsync(() => Task.FromResult(AdLoadResult.MediatorError("No")), 3, default);

        Assert.Equal(AdLoadResult.Timeout(3), engine.Await(load));
    }

    [Fact]
    public void Skipped_ads_succeed_without_the_sdk_and_leave_the_buttons_alive()
    {
        using var ads = new AdGame();
        var service = ads.Game.Resolve<AdsService>();
        ads.Profile.SkipAds.Value = true;

        Assert.Equal(AdsResult.Success, ads.Game.Await(service.ShowRewarded(default, new())));
        Assert.Equal(AdsResult.Success, ads.Game.Await(service.ShowInterstitial(default, new())));

        Assert.True(service.IsRewardReady.CurrentValue && service.IsInterReady.CurrentValue);
        // Skipped ads still count as watched in the session counters.
        Assert.Equal((1, 1), (ads.Profile.SessionRewardedVideoCounter.Value, ads.Profile.SessionInterVideoCounter.Value));
        Assert.Equal(0, ads.Calls("Ads.Rewarded.Show") + ads.Calls("Ads.Interstitial.Show"));
    }

    [Fact]
    public void The_banner_shows_while_it_is_required_and_nothing_holds_it_down()
    {
        using var ads = new AdGame(new SpotModel { ActivityType = SpotActivityType.Banner, IsActivateBanner = true });
        var clicks = 0;
        ads.Mediator.RxBannerClicked.Subscribe(_ => clicks++);
        // The banner spot exists in the config, but nothing shows until it is called.
        Assert.False(SeesBanner());

        ads.Call();
        Assert.True(SeesBanner());
        ads.Game.Click("Pigeon Post");
        Assert.Equal(1, clicks);

        // Two holds at once: releasing one must keep the banner hidden until the other is released
        // too.
        var (first, second) = (ads.Mediator.TemporaryDisableBanner(), ads.Mediator.TemporaryDisableBanner());
        first.Dispose();
        Assert.False(SeesBanner());
        second.Dispose();
        Assert.True(SeesBanner());

        // Advances the game by half a second before looking, so that the banner can follow the
        // latest change.
        bool SeesBanner()
        {
            ads.Game.Run(0.5f);
            return ads.Game.Sees("Pigeon Post");
        }
    }

    /// <summary>
    /// Goes straight to the mediator, so the spot's own cycle is left untouched.
    /// </summary>
    private static void UseUpLoadedAd(AdGame ads) => ads.Game.Await(ads.Mediator.ShowRewardedVideoAsync(default));

    private static void AssertAllIsBack(AdGame ads)
    {
        // One frame lets the restored state settle before it is read.
        ads.Game.Step();
        Assert.Equal("Event system", EventSystem.Current?.Node.Name);
        Assert.Equal((AudioState.Enabled, AudioState.Enabled), (ads.Profile.Music.Value, ads.Profile.Sounds.Value));
        Assert.True(HearsFocus(ads));
    }

    /// <summary>
    /// Takes the focus away and gives it back, so the game ends up focused. True means at least one
    /// event came through the facade.
    /// </summary>
    private static bool HearsFocus(AdGame ads)
    {
        var heard = false;
        using var listener = ads.Game.Resolve<IMonoFacade>().OnEventFired.Subscribe(_ => heard = true);
        ads.Game.Context.SetFocused(false);
        ads.Game.Context.SetFocused(true);
        return heard;
    }
}
