/*
 * Takes the button area of the battle screen through its forms: the calendar, the battle button,
 * the page for the day's luck and the choices with gains or prices. The days of an IdleRun stand
 * still, so the tests call ButtonsSpawner themselves, show a form and then ask
 * WaitForButtonClicked for the answer. That answer is the index of the button, counted from 0, or
 * -1 when the wait is cancelled.
 */
using Ostrel.Runtime;
using Ostrel.Runtime.Configs;
using Ostrel.Runtime.Game.Stats;
using Ostrel.Runtime.UI;

namespace Plenvara.Tests.Game.Screens;

public sealed class ButtonAreaTests
{
    private static readonly TextChooseEventData Refuse = new() { TextId = "devil_popup_refuse" };

    [Fact]
    public void The_calendar_points_at_itself_when_left_alone_but_not_in_a_fight()
    {
        using var run = new IdleRun();
        var (game, buttons) = (run.Game, run.ButtonsSpawner);
        game.Await(buttons.ShowNextDayButton());
        // The wait begins before the click and is awaited after it; the lone calendar button
        // answers with 0.
        var click = buttons.WaitForButtonClicked(default);
        var hint = run.Screen.Node.Find<NextDayButton>()!.HintObject;

        Assert.False(hint.IsActive);
        // Six idle seconds bring the hint up and a click takes it away. The same six seconds with
        // the battle button showing must not bring it back.
        game.Run(6);
        Assert.True(hint.IsActive);
        game.Click("Next day");
        Assert.Equal(0, game.Await(click));
        Assert.False(hint.IsActive);

        game.Await(buttons.ShowBattleButton());
        game.Run(6);
        Assert.True(game.Sees("Fight!"));
        Assert.False(game.Sees("Next day") || hint.IsActive);
    }

    [Theory]
    [InlineData(EventLuckType.Normal, "Just a day")]
    [InlineData(EventLuckType.Minor, "Lucky")]
    [InlineData(EventLuckType.Major, "Jackpot!")]
    [InlineData(EventLuckType.Bad, "Oh dear")]
    public void The_calendar_opens_on_the_days_luck_and_closes_again(EventLuckType luck, string page)
    {
        using var run = new IdleRun();
        // The third pass switches at once and the others take their time, so the fourth shows that
        // the calendar still opens after an instant change.
        for (var day = 0; day < 4; day++)
        {
            run.Game.Await(run.ButtonsSpawner.ShowNextDayButton(), limitSeconds: 1);
            Assert.True(run.Game.Sees("Next day"));

            run.Game.Await(run.ButtonsSpawner.ShowLuckEventButton(luck, instantChangeButtonState: day == 2), limitSeconds: 2);
            run.Game.Step();
            Assert.True(run.Game.Sees(page));
            Assert.False(run.Game.Sees("Next day"));
        }
    }

    [Fact]
    public void A_choice_picked_while_it_comes_in_still_leads_to_the_next_day()
    {
        using var run = new IdleRun();
        var (game, buttons) = (run.Game, run.ButtonsSpawner);
        game.Await(buttons.ShowNextDayButton());
        // Left unawaited, because the pick has to be made while the buttons are still coming in;
        // the check on IsCompleted proves that it was.
        var showing = buttons.ShowResourceActionButtons([Refuse, new HpChooseEventData { Value = 15 }]);
        var pick = buttons.WaitForButtonClicked(default);

        game.RunUntil(() => game.CanClick("+ 15 health"));
        game.Click("+ 15 health");
        Assert.False(showing.IsCompleted);
        Assert.Equal(1, game.Await(pick));

        game.Await(buttons.ShowNextDayButton());
        game.Run(1);
        Assert.True(game.CanClick("Next day"));
        Assert.False(game.Sees("Refuse"));
    }

    [Fact]
    public void Choices_read_as_signed_amounts_and_a_cancelled_wait_picks_none()
    {
        using var run = new IdleRun();
        using var source = new CancellationTokenSource();
        // The sign stands apart from the amount, and a fraction is turned into percent: 0.15 reads
        // as + 15%.
        run.Game.Await(run.ButtonsSpawner.ShowResourceActionButtons(
            [new HpChooseEventData { Value = -20 }, new StatChooseEventData(StatType.MaxHealth, true, 0.15f)]));
        Assert.True(run.Game.Sees("- 20 health") && run.Game.Sees("+ 15% max health"));

        var pick = run.ButtonsSpawner.WaitForButtonClicked(source.Token);
        source.Cancel();
        Assert.Equal(-1, run.Game.Await(pick));
    }

    [Fact]
    public void A_price_out_of_reach_is_greyed_out_or_offers_an_ad_each_time_it_is_shown()
    {
        using var run = new IdleRun { Money = 10 };
        // The price of 77 is beyond the 10 in hand, so the plain button is greyed out, while its
        // copy with a fallback offers an ad and answers with index 1. The second pass repeats this
        // with another ad spot, to show that nothing of the first showing lingers.
        var price = Staged.Money(-77);
        for (var showing = 0; showing < 2; showing++)
        {
            var spot = showing == 0 ? "CatAcceptRewarded" : "LuckyWheelNextRollReward";
            var ad = new ShowRewardAdFallbackStrategy { RewardAdSpotName = spot };
            run.Game.Await(run.ButtonsSpawner.ShowResourceActionButtons([price, price with { Fallback = ad }]));
            var pick = run.ButtonsSpawner.WaitForButtonClicked(default);
            Assert.True(run.Game.Sees("77"));
            Assert.False(run.Game.CanClick("77"));

            run.WatchAd("Watch an ad");
            Assert.Equal(1, run.Game.Await(pick));
        }
    }
}
