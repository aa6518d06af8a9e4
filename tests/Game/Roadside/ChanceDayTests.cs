/*
 * Plays days that offer a gamble (the wheel, the scratch card and the stock exchange) from the
 * offer to the closing card. RoadDay stages the day with a given purse; the test pays with money
 * or an advert, plays the popup and calls Finish, then checks the purse, the skills, the last card
 * and the reports. Where a test covers both ways to pay, equal amounts before and after mean that
 * the advert was used.
 */
using Ostrel.Runtime.UI;
using static Plenvara.Tests.Game.Roadside.RoadEvents;

namespace Plenvara.Tests.Game.Roadside;

public sealed class ChanceDayTests
{
    /// <summary>
    /// The order matters: reports are read back with their fields in this order, as in "LuckyWheel,
    /// skill, 0, Free, 1".
    /// </summary>
    private static readonly string[] Play = ["mechanic", "reward", "price", "price_type", "day_number"];

    [Fact]
    public void A_player_who_cannot_pay_for_a_second_spin_leaves_with_one_skill_however_often_they_click()
    {
        // One short of the price of 60, so the paid spin must stay closed.
        using var day = new RoadDay(() => Wheel(Money(-60)), money: 59);
        var wheel = SpinOnce(day);
        day.WaitUntil(() => day.Game.CanClick(wheel.ExitButton));
        Assert.False(day.Game.CanClick(day.Text(Pay)));

        // The place is measured before the first click, so the second hits the same spot even when
        // the button is no longer there.
        var exit = HeadlessEngine.MiddleOf((RectNode)wheel.ExitButton.Node);
        day.Game.ClickAt(exit);
        day.Game.ClickAt(exit);
        day.Finish();

        var skill = Assert.Single(day.Skills);
        Assert.Equal(59, day.Money);
        Assert.Equal([day.Text("wheel_won_one_1", day.NameOf(skill))], day.LastCard);
        Assert.Equal([$"LuckyWheel {skill} 0 Free 1"], day.Reported("Lucky Chance", Play));
    }

    [Theory]
    [InlineData(100, 40, "-60 Money")]
    [InlineData(59, 59, "1 Reward")]
    public void A_second_spin_is_paid_with_money_or_else_an_ad_and_both_skills_are_named(int money, int left, string payment)
    {
        using var day = new RoadDay(() => Wheel(Money(-60, "LuckyWheelNextRollReward")), money);
        var wheel = SpinOnce(day);

        // 59 cannot cover 60, so that row watches the advert and keeps its money; 100 pays and is
        // left with 40.
        if (money == left) day.WatchAd();
        else day.Click(Pay);
        day.Click("lucky_wheel_take");
        day.Game.Click(day.WaitForButton(node => node == wheel.TapToContinueButton.Node));
        day.Finish();

        var skills = day.Skills;
        Assert.Equal(left, day.Money);
        // The skills are named in the order they were won, the free spin's first.
        Assert.Equal([day.Text("wheel_won_two_1", day.NameOf(skills[0]), day.NameOf(skills[1]))], day.LastCard);
        Assert.Equal(
            [$"LuckyWheel {skills[0]} 0 Free 1", $"LuckyWheel {skills[1]} {payment} 1"], day.Reported("Lucky Chance", Play));
    }

    [Fact]
    public void The_day_goes_on_when_the_wheel_is_closed_without_an_answer()
    {
        using var day = new RoadDay(() => Wheel(Money(-60)));
        var wheel = SpinOnce(day);

        wheel.Hide();
        day.Finish();

        Assert.Single(day.Skills);
        // The skill from the first spin is kept, but a wheel closed this way gives no answer, so
        // the card has a dash in place of the name.
        Assert.Equal([day.Text("wheel_won_one_1", "—")], day.LastCard);
        Assert.Equal(["lucky-wheel-event"], day.Reported("Day Complete", "day_id"));
    }

    /// <summary>
    /// The prize is 70 either way: 100 pays 40 and ends at 130, while 39 watches the advert and
    /// ends at 109.
    /// </summary>
    [Theory]
    [InlineData(100, 60, "-40 Money")]
    [InlineData(39, 39, "0 Reward")]
    public void A_card_is_paid_with_money_or_else_an_ad_and_its_prize_comes_after_it(int money, int left, string payment)
    {
        using var day = new RoadDay(() => Card(Money(-40, "ScratcherAccept")), money);

        if (money == left) day.WatchAd();
        else day.Click(Pay);
        var card = day.WaitFor<ScratcherPopup>();
        // Escape must not close the card before it has been scratched.
        day.Game.Press(KeyCode.Escape);
        foreach (var cell in card.Node.FindAll<ScratcherSlot>()) day.Game.ClickAt(HeadlessEngine.MiddleOf((RectNode)cell.Node));
        day.WaitForButton(node => node.FindAbove<ScratcherRewardView>() is not null);
        // Two seconds pass with the prize on show, and the purse must not change until the prize
        // is clicked.
        day.Game.Step(20, 0.1f);
        Assert.Equal(left, day.Money);
        day.ClickIn<ScratcherRewardView>();
        day.Finish();

        Assert.Equal(left + 70, day.Money);
        Assert.Equal([day.Text("scratch_end_1"), "Money +70"], day.LastCard);
        Assert.Equal([$"Scratcher Money {payment} 1"], day.Reported("Lucky Chance", Play));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Walking_past_a_gamble_is_free_and_only_the_exchange_repeats_the_refusal(bool isExchange)
    {
        // The price is one more than the 100 the day starts with, so walking on is the only way
        // out.
        using var day = new RoadDay(() => isExchange ? Exchange(Money(-101)) : Card(Money(-101)));
        day.WaitForButton(node => node.FindAbove<ResourceActionButton>() is not null);
        Assert.False(day.Game.CanClick(day.Text(Pay)));

        day.Click("roadside_walk_on");
        day.Finish();

        Assert.Equal(100, day.Money);
        Assert.Contains(day.Text(isExchange ? "roadside_walk_on" : "scratch_start_1"), day.LastCard);
        Assert.Empty(day.Reported("Lucky Chance"));
    }

    /// <summary>
    /// Half of 301 is taken as 150, leaving 151, and a win pays one and a half times the stake:
    /// 225. After an advert the payout is 101, shown as +51, even in the row with the losing popup.
    /// </summary>
    [Theory]
    [InlineData(301, -100, true, 201, "+50", 150)]
    [InlineData(301, -100, false, 201, "-100", 0)]
    [InlineData(301, -0.5f, true, 151, "+75", 225)]
    [InlineData(99, -100, true, 99, "+51", 101)]
    [InlineData(0, -0.5f, false, 0, "+51", 101)]
    public void The_exchange_takes_a_stake_or_an_ad_and_pays_after_its_popup(
        int money, float stake, bool wins, int left, string difference, int payout)
    {
        // A stake between -1 and 0 is a share of the purse, and anything lower is a fixed amount:
        // -0.5 is half, -100 is a hundred.
        using var day = new RoadDay(() => Exchange(Money(stake, "StockReward", isFraction: stake > -1), wins), money);

        if (money == left) day.WatchAd();
        else day.Click(Pay);
        var popup = day.WaitFor<BaseStockExchangePopup>();
        var close = day.WaitForButton(node => node.IsUnder(popup.Node));
        // While the popup is up the stake is already gone but the payout has not arrived; closing
        // the popup brings it.
        Assert.Equal((wins, left), (popup is WinStockExchangePopup, day.Money));
        Assert.Contains(difference, day.Game.Texts);
        day.Game.Click(close);
        day.Finish();

        var text = day.Text(wins ? "stocks_won_1" : "stocks_lost_1");
        Assert.Equal(left + payout, day.Money);
        // A payout of zero adds no money line to the card and sends no report of added currency.
        Assert.Equal(payout > 0 ? [text, $"Money +{payout}"] : [text], day.LastCard);
        Assert.Equal(
            payout > 0 ? [$"Event completed stock-exchange-event {payout}"] : [],
            day.Reported("Currency Add", "source_type", "source_id", "amount"));
    }

    /// <summary>
    /// Takes the free spin and its reward, after an Escape that must not close the wheel. It waits
    /// for the reward popup to go, so that the caller can reach the wheel's own buttons.
    /// </summary>
    private static LuckyWheelPopup SpinOnce(RoadDay day)
    {
        var wheel = day.WaitFor<LuckyWheelPopup>();
        day.Game.Press(KeyCode.Escape);
        day.Game.Click(wheel.SpinButton);
        day.Click("lucky_wheel_take");
        day.WaitUntil(() => day.Game.Showing<LuckyWheelObtainRewardPopup>() is null);
        return wheel;
    }
}
