/*
 * Plays the road events that make the player an offer (angel, hospital, cats and devil) through
 * the screen, as a player would. Each test stages a RoadDay with an event from RoadEvents, clicks
 * buttons by label or by type, and calls Finish to wait for the next-day button. Only then are
 * balances, analytics and the newest feed card compared, so that late changes count too.
 */
using Ostrel.Runtime.UI;
using static Plenvara.Tests.Game.Roadside.RoadEvents;

namespace Plenvara.Tests.Game.Roadside;

public sealed class OfferDayTests
{
    /// <summary>
    /// The day starts at 100 of 200 health: healing gives 130 of 200, while 25% growth adds 50 to
    /// the maximum and leaves current health at 100.
    /// </summary>
    [Theory]
    [InlineData("angel_heal", 130, 200, "Health +30")]
    [InlineData("angel_grow", 100, 250, "Max health +25%")]
    public void The_angel_gives_the_gift_that_was_picked_and_no_other(string button, int health, int maxHealth, string line)
    {
        using var day = new RoadDay(() => Angel());

        day.Click(button);
        day.Finish();

        Assert.Equal((health, maxHealth), day.Health);
        Assert.Equal([day.Text("angel_end_1"), line], day.LastCard);
        Assert.Equal(["angel-event"], day.Reported("Day Complete", "day_id"));
    }

    [Fact]
    public void The_hospital_waits_for_its_one_button()
    {
        using var day = new RoadDay(() => Hospital());
        day.WaitForButton(node => node.FindAbove<ResourceActionButton>() is not null);
        // Ten seconds pass without a click, so an offer that took itself would show in the health
        // checked next.
        day.Game.Step(100, 0.1f);
        Assert.Equal((100, 200), day.Health);
        Assert.Contains(day.Text("hospital_start_1"), day.LastCard);

        day.Click("angel_heal");
        day.Finish();

        Assert.Equal((130, 200), day.Health);
        Assert.Equal([day.Text("hospital_end_1"), "Health +30"], day.LastCard);
    }

    [Fact]
    public void The_cats_are_paid_first_and_then_teach_the_skill_that_was_picked()
    {
        using var day = new RoadDay(() => Cats(Money(-60)));

        day.Click(Pay);
        day.WaitFor<CatsPopup>();
        Assert.Equal(40, day.Money);
        // Escape must not dismiss the popup: the price is already paid, and the skill clicked next
        // is found only while the choice is open.
        day.Game.Press(KeyCode.Escape);
        day.ClickIn<SkillView>();
        day.Finish();

        // Still 100 - 60 = 40, so picking the skill took no second payment.
        Assert.Equal(40, day.Money);
        Assert.Equal(["Cats"], day.Reported("Life Skill Add", "source"));
        Assert.Equal([day.Text("cats_fed_1", day.NameOf(day.Skills[0]))], day.LastCard);
    }

    [Fact]
    public void A_player_who_cannot_pay_the_cats_can_only_walk_on()
    {
        // One short of the price of 60, the nearest amount that must be turned away.
        using var day = new RoadDay(() => Cats(Money(-60)), money: 59);
        day.WaitForButton(node => node.FindAbove<ResourceActionButton>() is not null);
        // The price stays on show although its button can't be clicked.
        Assert.True(day.Game.Sees(day.Text(Pay)));
        Assert.False(day.Game.CanClick(day.Text(Pay)));

        day.Click("roadside_walk_on");
        day.Finish();

        Assert.Equal(59, day.Money);
        Assert.Empty(day.Skills);
        Assert.Equal([day.Text("cats_refused_1")], day.LastCard);
        // Once used, the refusing button is gone from the screen.
        Assert.False(day.Game.Sees(day.Text("roadside_walk_on")));
    }

    [Fact]
    public void An_ad_feeds_the_cats_only_when_it_is_seen_to_its_end()
    {
        using var day = new RoadDay(() => Cats(Money(-60, "CatAcceptRewarded")), money: 59);

        day.WatchAd(toTheEnd: false);
        // Two seconds give a wrongly granted popup time to appear before its absence is checked.
        day.Game.Step(20, 0.1f);
        Assert.Null(day.Game.Showing<CatsPopup>());
        day.WatchAd();
        day.ClickIn<SkillView>();
        day.Finish();

        // The advert stands in for the price, so the 59 are untouched.
        Assert.Equal(59, day.Money);
        Assert.Single(day.Skills);
    }

    [Fact]
    public void Cats_with_nothing_to_teach_keep_the_price_and_let_the_day_end()
    {
        // A count of 0 leaves the strategy with no skill to offer, so no popup is waited for and
        // the opening line is still in the newest card.
        using var day = new RoadDay(() => Cats(Money(-60), skills: 0));

        day.Click(Pay);
        day.Finish();

        Assert.Equal(40, day.Money);
        Assert.Contains(day.Text("cats_start_1"), day.LastCard);
    }

    [Fact]
    public void Signing_with_the_devil_costs_the_stat_and_the_feed_lists_only_the_reward()
    {
        using var day = new RoadDay(() => Devil());

        day.Click("devil_popup_sign");
        day.Finish();

        // 100 + 250 money, and a quarter of the 200 maximum health gone.
        Assert.Equal((350, 150), (day.Money, day.Health.Max));
        Assert.Equal([day.Text("devil_signed_1", "250 Money"), "Money +250"], day.LastCard);
    }

    [Theory]
    [InlineData("angel_heal", "angel_end_1")]
    [InlineData("devil_popup_refuse", "devil_refused_1")]
    public void Nothing_can_be_clicked_while_the_angels_or_the_devils_last_word_comes_in(string button, string lastWord)
    {
        using var day = new RoadDay(() => button == "angel_heal" ? Angel() : Devil());

        day.Click(button);
        // Stops at the first frame that shows the last word, before the next-day button may come;
        // Finish then proves that it does come.
        day.WaitUntil(() => day.LastCard.Contains(day.Text(lastWord)));

        Assert.Empty(day.Game.Clickables);
        day.Finish();
    }

    [Fact]
    public void Refusing_the_devil_changes_nothing()
    {
        using var day = new RoadDay(() => Devil());

        day.Click("devil_popup_refuse");
        day.Finish();

        Assert.Equal((100, (100, 200)), (day.Money, day.Health));
        Assert.Equal([day.Text("devil_refused_1")], day.LastCard);
    }
}
