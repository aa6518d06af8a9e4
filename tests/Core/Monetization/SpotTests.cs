/*
 * Exercises the rules of ad spots: cycles, cooldowns, resets, prices, rewards and the distance
 * between interstitials. Each test describes its spot as a SpotModel, hands it to AdGame and reads
 * the SpotResult of every call. Two clocks matter here: Pass moves the server's clock, on which
 * cooldowns and resets run, while Game.Run moves game time, which spaces the interstitials.
 * NextTarget tells which cycle comes next, and 1 after a call shows that the first cycle has just
 * been completed.
 */
using Ostrel.Runtime;
using Plenvara.Scenes;
using Qel.Core;
using static Qel.Core.CyclesResetType;
using static Qel.Core.SpotResultType;

namespace Plenvara.Tests.Core;

public sealed class SpotTests
{
    [Fact]
    public void Every_declared_spot_is_shipped_and_every_rewarded_one_comes_back()
    {
        using var game = HeadlessGame.Start();
        var spots = game.Resolve<SpotsConfig>().Spots;

        // Order counts: the spots must follow the names of the first enum and then those of the
        // second. A name without a spot fails, and so does a spot without a name.
        Assert.Equal([.. Enum.GetNames<PLVSpotsEnum>(), .. Enum.GetNames<CoreSpots>()], spots.Select(spot => spot.SpotName));
        Assert.All(spots.Where(spot => spot.ActivityType == SpotActivityType.Reward),
            spot => Assert.True(spot.CyclesConfig.Count > 0 && spot.ResetType != Never, spot.SpotName));
    }

    [Fact]
    public void A_spot_goes_through_its_cycles_and_then_refuses_without_counting_the_call()
    {
        using var ads = new AdGame(AdGame.Rewarded(Never, (2, 500), (1, 0)));

        // ToList makes the four calls here, once and in order; a lazy query would put them off
        // until the comparison.
        var results = Enumerable.Range(0, 4).Select(_ => ads.Call()).ToList();

        // The first cycle takes two ads and the second takes one, after which -1 means that no
        // cycle is left. The third call succeeds without the test passing the first cycle's 500,
        // so this never-resetting spot does not wait for it.
        Assert.Equal(
            [
                (SuccessfullyShowed, (1, 2), 0),
                (AllAdsWatchedSuccessfully, (2, 2), 1),
                (AllAdsWatchedSuccessfully, (1, 1), -1),
                (CanNotBeCalled, null, 0),
            ],
            results.Select(result => (result.Result, result.AdProgress, result.NextTarget)));
        // Four calls were made, but only the three that showed an ad are expected to count.
        Assert.True(ads.Spots.IsSpotCalledNeededTimes(AdGame.Spot, 3));
        Assert.Equal(CanNotBeCalled, ads.Game.Await(ads.Spots.CallSpot("Missing", new())).Result);
    }

    [Fact]
    public void Only_an_ad_watched_to_its_end_pays()
    {
        var spot = AdGame.Rewarded(Never, (1, 0));
        (spot.RewardCurrency, spot.RewardAmount) = ("Money", 75);
        using var ads = new AdGame(spot);

        var closedEarly = ads.BeginCall();
        ads.WaitForAdvert();
        ads.Game.Run(2.5f);
        ads.Game.Click("Close advert");
        // Tuple elements are evaluated from left to right, so the money and the open state are
        // read after the call has ended.
        Assert.Equal((Error, 0, true), (ads.Game.Await(closedEarly).Result, ads.Money, ads.IsOpen));

        var watched = ads.BeginCall();
        // This advert is left alone to play to its end, which brings up the reward.
        ads.Game.RunUntil(() => ads.Game.Sees("All yours"));
        ads.Game.Run(0.5f);
        ads.Game.Click("75");
        Assert.Equal((AllAdsWatchedSuccessfully, 75), (ads.Game.Await(watched).Result, ads.Money));
        // The advert closed early is not in the count.
        Assert.Equal(1, ads.Profile.RewardedVideoCounter.Value);
    }

    [Fact]
    public void Cooldowns_and_resets_run_on_the_servers_clock_across_restarts()
    {
        var spot = AdGame.Rewarded(AfterSeconds, (1, 100), (1, 0));
        spot.SecondsToReset = 600;
        using var ads = new AdGame(spot);

        ads.Call();
        // A reset timer appears only after the last cycle, and one is still to come.
        Assert.Empty(ads.Spots.ResetTimers);
        // Restarting in the middle of the cooldown means that the remaining wait has to come from
        // saved state.
        ads.Game.Restart();
        ads.Pass(80);
        Assert.False(ads.IsOpen);
        // 80 and 20 make up the full 100 seconds of the first cycle.
        ads.Pass(20);
        Assert.Equal(-1, ads.Call().NextTarget);

        // After the last cycle there is nothing to cool down for except the reset, so both entries
        // are one timer.
        Assert.Same(ads.Spots.ResetTimers[AdGame.Spot], ads.Spots.CooldownTimers[AdGame.Spot]);
        ads.Pass(590);
        Assert.False(ads.IsOpen);

        // Moves the clock without a step, so the hour passes unseen by the running timers and must
        // be noticed on the next start.
        ads.Game.Clock.Now += TimeSpan.FromHours(1);
        ads.Game.Restart();
        Assert.Empty(ads.Spots.CooldownTimers);
        Assert.Equal(1, ads.Call().NextTarget);
    }

    [Fact]
    public void Midnight_starts_a_daily_spot_over_and_ends_its_cooldown()
    {
        using var ads = new AdGame(AdGame.Rewarded(NextDay, (1, 3600), (1, 0)));
        // Brings the server's clock to one minute before midnight.
        ads.Pass((InternetTime.ServerNow.Date.AddDays(1) - InternetTime.ServerNow).TotalSeconds - 60);

        ads.Call();
        ads.Pass(50);
        Assert.False(ads.IsOpen);
        // 50 and 10 reach midnight, long before the cooldown of 3600 seconds would have ended.
        ads.Pass(10);

        // Had only the cooldown ended, this call would have finished the second cycle and returned
        // -1.
        Assert.Equal(1, ads.Call().NextTarget);
        Assert.Empty(ads.Game.Errors);
    }

    /// <summary>
    /// Starting from 100, paying the price of 30 leaves 70. The offer also pays out its reward of
    /// 5, which leaves 75.
    /// </summary>
    [Theory]
    [InlineData(SpotActivityType.PayWithInGameCurrency, 70)]
    [InlineData(SpotActivityType.OfferForInGameCurrency, 75)]
    public void A_price_is_taken_only_from_a_wallet_that_holds_it(SpotActivityType activity, int left)
    {
        using var ads = new AdGame(new SpotModel
        {
            ActivityType = activity,
            PriceCurrency = "Money",
            PriceAmount = 30,
            RewardCurrency = "Money",
            RewardAmount = 5,
        });
        Assert.Equal((InsufficientCurrency, 0), (ads.Call().Result, ads.Money));
        ads.Game.Resolve<Wallet>().Add(new CurrencySettings("Money"), 100, new SourceData("test", "test", null));

        var call = ads.BeginCall();
        ads.Game.Run(0.5f);
        // One kind of spot may finish by itself while the other waits for its reward popup to be
        // closed.
        if (!call.IsCompleted) ads.Game.Click("Tap to close");

        Assert.Equal((SuccessfullyBought, left), (ads.Game.Await(call).Result, ads.Money));
    }

    [Fact]
    public void Interstitials_keep_their_distance_in_game_time_unless_forced()
    {
        var spot = new SpotModel { ActivityType = SpotActivityType.Inter };
        using var ads = new AdGame(spot);
        var config = ads.Game.Resolve<SpotsConfig>();
        (config.InGameSecondsBetweenInterstitial, config.InGameSecondsBetweenRewardedAndInterstitial) = (4, 8);

        // The distance applies right after the start as well, before any interstitial has been
        // shown.
        Assert.Equal(NotReady, ads.Call().Result);
        spot.IsForceShowInter = true;
        Assert.Equal(AllAdsWatchedSuccessfully, ads.Call().Result);
        spot.IsForceShowInter = false;

        // Five seconds with game time stopped must not count towards the distance of four.
        Time.Scale = 0;
        ads.Game.Run(5);
        Time.Scale = 1;
        ShowsOnlyAfter(4);
        // A rewarded ad starts the longer distance of eight seconds.
        ads.Game.Await(ads.Game.Resolve<AdsService>().ShowRewarded(default, new()));
        ShowsOnlyAfter(8);

        // Brackets the moment: for 4, the spot refuses after 3.8 seconds and shows after 4.2. That
        // show starts the distance anew.
        void ShowsOnlyAfter(float seconds)
        {
            ads.Game.Run(seconds - 0.2f);
            Assert.Equal(NotReady, ads.Call().Result);
            ads.Game.Run(0.4f);
            Assert.Equal(AllAdsWatchedSuccessfully, ads.Call().Result);
        }
    }

    [Fact]
    public void A_warned_interstitial_counts_down_first_with_input_off()
    {
        // Forced, so that the distance between interstitials cannot refuse the call before the
        // warning appears.
        using var ads = new AdGame(new SpotModel
        {
            ActivityType = SpotActivityType.Inter,
            IsForceShowInter = true,
            IsShowWarningPopupBeforeAd = true,
        });

        var call = ads.BeginCall();
        ads.Game.RunUntil(() => ads.Game.Sees("Advert in 1"));
        Assert.Empty(ads.Game.Clickables);
        ads.WaitForAdvert();
        ads.Game.Click("Close advert");

        Assert.Equal(AllAdsWatchedSuccessfully, ads.Game.Await(call).Result);
        Assert.Equal(1, ads.Profile.InterVideoCounter.Value);
    }

    [Fact]
    public void A_button_counts_its_ads_shows_its_cooldown_and_comes_back()
    {
        using var ads = new AdGame(AdGame.Rewarded(NextDay, (2, 90), (1, 0)));
        ads.Show(Theme.AdSpotButton(Tone.Good, out var button));
        button.Initialize(AdGame.Spot);

        ads.Game.Click("0/2");
        ads.Game.RunUntil(() => ads.Game.Sees("1/2"));
        // One ad of the cycle is left, but the button stays off until that ad has loaded.
        Assert.False(ads.Game.CanClick(button), "The next ad is still loading");
        ads.WaitForAds();
        ads.Game.Click("1/2");
        // Two seconds into the cooldown of 90.
        ads.Game.RunUntil(() => ads.Game.Sees("1m 28s"));
        Assert.Equal((false, 1), (ads.Game.CanClick(button), button.CyclesLeft));

        ads.Pass(90);
        // The second cycle has a single ad, and the button then reads Watch instead of a count.
        Assert.True(ads.Game.CanClick("Watch") && ads.Game.CanClick("ad"));
    }

    [Fact]
    public void A_spot_that_resets_on_closing_opens_again_when_its_button_goes()
    {
        using var ads = new AdGame(AdGame.Rewarded(AfterClose, (1, 0)));
        ads.Show(Theme.AdSpotButton(Words.Plain("Again"), Tone.Good, out var button));
        button.Initialize(AdGame.Spot);

        ads.Game.Click("Again");
        ads.Game.Run(5);
        // The only ad is spent, and the spot stays shut for as long as its button exists.
        Assert.False(ads.IsOpen || ads.Game.CanClick(button));
        button.Node.Destroy();
        // A frame has to pass for the destroyed button to release the spot.
        ads.Game.Step();

        Assert.True(ads.IsOpen);
    }
}
