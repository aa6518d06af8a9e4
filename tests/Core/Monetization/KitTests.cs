/*
 * Covers popups, rewards, shop widgets and saved shop and hunt state on a running game. The tests
 * show a popup or a loose piece of screen through AdGame, click by visible text or node name, and
 * read the result from the nodes. The persistence test needs no ads and uses HeadlessGame
 * directly.
 */
using Plenvara.Scenes;
using Qel.Core;

namespace Plenvara.Tests.Core;

public sealed class KitTests
{
    [Fact]
    public void The_energy_popup_stays_after_a_refusal_and_closes_after_a_recharge()
    {
        using var ads = new AdGame();
        var showing = ads.Open<RechargeEnergyPopup, RechargeEnergyPopup.Result>();
        Assert.True(ads.Game.Sees("+3") && ads.Game.Sees("+10"));

        // This purchase is refused. The click on Watch further down only works if the popup has
        // stayed open.
        ads.Game.Click(nameof(Theme.PriceSpotButton));
        ads.Game.Run(0.5f);
        ads.Game.Click("Watch");
        ads.Game.RunUntil(() => ads.Game.CanClick("Tap to close"));
        ads.Game.Click("Tap to close");

        Assert.Equal(RechargeEnergyPopup.Result.Recharged, ads.Game.Await(showing));
    }

    [Fact]
    public void A_hunts_rewards_are_shown_in_order_as_far_as_they_are_known()
    {
        using var ads = new AdGame();
        var drop = new CurrentDropModel("Money", 12, "Unknown", 3, [new("Bins", "Energy", 5), new("Bins", "Energy", 6)]);

        // The answer is discarded because the popup is inspected while open and never closed.
        _ = ads.Open<HuntRewardPopup, Popup.Result>(popup => popup.SetRewards(drop));

        var views = ads.Game.Resolve<IPanelLoader<HuntRewardPopup>>().Panel!.Node.FindAll<BaseHuntRewardView>();
        // The unknown reward is left out, the rest keep their order, and the two Energy drops stay
        // separate instead of adding up to 11.
        Assert.Equal(["Money 12", "Energy 5", "Energy 6"],
            views.Select(view => $"{view.ElementId} {view.Node.Find<Label>()!.Text}"));
    }

    [Fact]
    public void The_shops_and_the_hunts_state_outlasts_a_restart()
    {
        using var game = HeadlessGame.Start();
        var series = game.Resolve<InAppShopProfile>().DailyReward;
        // Starts the series from nothing, so the two collections below give a progress of 2.
        series.Reset();
        series.RewardCollected();
        series.RewardCollected();
        var table = new HuntItemDropModel { Items = [new() { ItemName = "Hat", Weight = 7 }] };
        game.Resolve<CommonProfile>().ItemsWeight.Add(new HuntItemDropSaveModel(table));

        game.Restart();

        var saved = game.Resolve<InAppShopProfile>().DailyReward;
        // The series object from before the restart supplies the expected time.
        Assert.Equal((2, series.LastCollectedTime), (saved.Progress.Value, saved.LastCollectedTime));
        // Compared member by member, because the loaded item is a different object.
        Assert.Equivalent(new ItemSaveModel("Hat", 7, 0), game.Resolve<CommonProfile>().ItemsWeight.Single().Items.Single());
    }

    [Fact]
    public void A_shops_pieces_follow_their_spot_their_countdown_and_the_bundle_shown()
    {
        // A single ad with a reset on the next day, so one view is enough to lock the lootbox.
        using var ads = new AdGame(AdGame.Rewarded(CyclesResetType.NextDay, (1, 0)));
        var (title, lootbox, dots) = (ShopPieces.Title("shop_title", "shop_timer"), ShopPieces.Lootbox(), ShopPieces.Dots());
        ads.Show(Theme.Dialog(default, Theme.Column(16, title.Node, lootbox.Node, dots.Node)));
        lootbox.Initialize(AdGame.Spot);
        dots.SetItemsCount(3, selectedIndex: 1);
        Assert.Equal([16, 40, 16], Widths());
        Assert.True(Shows("chest") && !Shows("lock"));

        // The second animation starts while the two-second first one is running and must win: dot
        // 0 ends up wide and dot 2 does not.
        dots.PlaySelectingAnimation(2, 2);
        dots.PlaySelectingAnimation(0, 0.2f);
        ads.Game.Click("Watch");
        ads.Game.RunUntil(() => Shows("lock") && !Shows("chest"));
        Assert.Equal([40, 16, 16], Widths());

        // The spot's reset timer is available only once its cycles are used up, hence after the
        // ad.
        title.Initialize(ads.Game.Resolve<ILocalizer>(), ads.Spots.ResetTimers[AdGame.Spot].TimeToReset);
        ads.Game.Step();
        // Just under twelve hours remain until midnight on the server's clock. The trailing space
        // belongs to the timer's text.
        Assert.Equal(["Shop", "New stock in", "11h 59m "], title.Node.FindAll<Label>(false).Select(label => label.Text));

        IEnumerable<float> Widths() => dots.Node.FindAll<BundleScrollDotIndicator>().Select(dot => dot.RootLayout.Size.X);

        bool Shows(string icon) => lootbox.Node.FindAll<Image>(includeInactive: false).Exists(image => image.Node.Name == icon);
    }
}
